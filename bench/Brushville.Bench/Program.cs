using BenchmarkDotNet.Running;

namespace Brushville.Bench;

/// <summary>Runs the game's benchmarks; pass BenchmarkDotNet's options, e.g. "--filter '*' --job short".</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
