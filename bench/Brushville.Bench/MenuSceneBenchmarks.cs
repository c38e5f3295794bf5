using BenchmarkDotNet.Attributes;
using Brushville.Engine;

namespace Brushville.Bench;

/// <summary>
/// The main menu over the first house, as the game opens it (the same scene as <see cref="WindowFrameBenchmarks"/>),
/// on the headless host: one frame of its update while the player only looks.
/// </summary>
[MemoryDiagnoser]
public class MenuSceneBenchmarks
{
    /// <summary>Frames for the menu to settle after the house stands (the same wait as the window's benchmark).</summary>
    const int FramesToSettle = 240;

    GameplaySession session = null!;

    [GlobalSetup]
    public void OpenMenu()
    {
        session = new GameplaySession(startLevel: false);
        session.host.Step(FramesToSettle);
    }

    [GlobalCleanup]
    public void CloseMenu() => session.Dispose();

    /// <summary>One headless frame of the menu: the engine's step of 1/60 s with the pointer still.</summary>
    [Benchmark]
    public void Frame() => session.host.Step();
}
