using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.LevelScreens;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one test of the level screens and effects: a headless host of 540 × 960
/// stepping 0.01 s and a screen canvas. Clicks read the screens the frame after the release.
/// </summary>
public sealed class LevelScreensScope : GameHarness
{
    public Canvas canvas { get; }

    public LevelScreensScope() : base(step: 0.01f) => canvas = UIFactory.CreateCanvas("Canvas");

    /// <summary>Presses and releases the pointer on the middle of a UI rectangle.</summary>
    public override void Click(Component target) => Tap(CenterOf(target), after: 0);

    public static float Scale(Component c) => c.transform.localScale.X;
    public static float Scale(GameObject go) => go.transform.localScale.X;
}
