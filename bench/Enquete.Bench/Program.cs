// dotnet run -c Release --project bench/Enquete.Bench -- --filter '*FrameLoop*'
BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
