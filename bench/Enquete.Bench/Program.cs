// Every benchmark (a few minutes):   dotnet run -c Release --project bench/Enquete.Bench -- --filter '*'
// One of them:                       dotnet run -c Release --project bench/Enquete.Bench -- --filter '*PlayFrame*'
BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
