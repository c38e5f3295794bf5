using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Running;

namespace Brushville.Bench;

/// <summary>
/// Runs the game's benchmarks; pass BenchmarkDotNet's options, e.g. "--filter '*' --job short". The window's
/// benchmarks are left out where no display is present. The reports go beside the program
/// (bin/…/BenchmarkDotNet.Artifacts), never into the folder it was started from, unless "--artifacts DIR" says where.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        var config = DefaultConfig.Instance.WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "BenchmarkDotNet.Artifacts"));
        if (!WindowFrameBenchmarks.DisplayPresent)
            config = config.AddFilter(new SimpleFilter(b => b.Descriptor.Type != typeof(WindowFrameBenchmarks)));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
    }
}
