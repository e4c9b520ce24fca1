// Every benchmark (a few minutes):   dotnet run -c Release --project bench/Enquete.Bench -- --filter '*'
// One of them:                       dotnet run -c Release --project bench/Enquete.Bench -- --filter '*PlayFrame*'
// The webcam's detector over a footage set (bench/footage): dotnet run -c Release --project bench/Enquete.Bench -- footage DIR [--misses]
// Each frame of the webcam tracker's cycle, the mean and the worst: dotnet run -c Release --project bench/Enquete.Bench -- tracking [CYCLES]
// How soon the webcam tracker sees a card laid down, by marker size: dotnet run -c Release --project bench/Enquete.Bench -- latency
using Enquete.Bench;

if (args.Length >= 2 && args[0] == "footage") return FootageScore.Run(args[1], args.Contains("--misses"));
if (args.Length >= 1 && args[0] == "latency") return TrackingLatency.Run();
if (args.Length >= 1 && args[0] == "tracking") return TrackingTimes.Run(args.Length > 1 ? int.Parse(args[1]) : 20);
BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
