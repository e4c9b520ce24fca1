// Every benchmark (a few minutes):   dotnet run -c Release --project bench/Enquete.Bench -- --filter '*'
// One of them:                       dotnet run -c Release --project bench/Enquete.Bench -- --filter '*PlayFrame*'
// The webcam's detector over a footage set (bench/footage): dotnet run -c Release --project bench/Enquete.Bench -- footage DIR [--misses]
using Enquete.Bench;

if (args.Length >= 2 && args[0] == "footage") return FootageScore.Run(args[1], args.Contains("--misses"));
BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
