/*
 * Times Generator.IsSolvable from the corner (0, 0): BenchmarkDotNet sets Layout to each name in
 * turn and LoadLayout builds its grid beforehand, so that only the solver is measured.
 */
using BenchmarkDotNet.Attributes;
using Brushville.Game.Puzzle;

namespace Brushville.Bench;

/// <summary>The solvability test on fixed layouts of the largest wall.</summary>
[MemoryDiagnoser]
public class SlideSolverBenchmarks
{
    bool[,] blocked = new bool[0, 0];

    [ParamsSource(nameof(Layouts))]
    public string Layout { get; set; } = "";

    public static IEnumerable<string> Layouts() => SolverLayouts.Names;

    [GlobalSetup]
    public void LoadLayout() => blocked = SolverLayouts.Blocked(Layout);

    [Benchmark]
    public bool IsSolvable() => Generator.IsSolvable(blocked, (0, 0));
}
