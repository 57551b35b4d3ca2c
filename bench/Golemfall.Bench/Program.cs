using BenchmarkDotNet.Running;
using Golemfall.Bench;

// "--quick" prints a plain measurement without the full harness, for a fast look during work.
if (args.Contains("--quick"))
{
    QuickReport.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FrameLoopBenchmark).Assembly).Run(args);
