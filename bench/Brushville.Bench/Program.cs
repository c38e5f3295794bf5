using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Running;

namespace Brushville.Bench;

/// <summary>
/// Runs the game's benchmarks; pass BenchmarkDotNet's options, e.g. "--filter '*' --job short". The window's
/// benchmarks are left out where no display is present.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        var config = DefaultConfig.Instance;
        if (!WindowFrameBenchmarks.DisplayPresent)
            config = config.AddFilter(new SimpleFilter(b => b.Descriptor.Type != typeof(WindowFrameBenchmarks)));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
