using BenchmarkDotNet.Attributes;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Bench;

/// <summary>
/// The wall generator at every size of the width table. Each run seeds the engine's generator the same way and
/// lays out the same series of walls, so every run measures the same work; the time is per wall.
/// </summary>
[MemoryDiagnoser]
public class GeneratorBenchmarks
{
    const int WallsPerRun = 8;
    const int Seed = 20240;

    [ParamsSource(nameof(Sizes))]
    public WallSize Size { get; set; }

    public static IEnumerable<WallSize> Sizes() => WallSize.WidthTable();

    [Benchmark(OperationsPerInvoke = WallsPerRun)]
    public int Generate()
    {
        GameRandom.Seed(Seed);
        int failures = 0;
        for (int i = 0; i < WallsPerRun; i++)
        {
            var generator = new Generator(Size.Width, Size.Height, 1f);
            generator.Generate();
            failures += generator.failures;
        }
        return failures;
    }
}
