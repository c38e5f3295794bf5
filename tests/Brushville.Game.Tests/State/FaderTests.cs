/*
 * Checks the fade between two scenes by stepping a host and recording the opacity of the cover in
 * each frame that draws. The old scene must stay until the new one is built, and the fader must
 * remove itself at the end.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;

namespace Brushville.Game.Tests.State;

[Collection("Engine")]
public sealed class FaderTests
{
    static readonly Color Cover = new(0.05f, 0.05f, 0.05f, 1);

    [Fact]
    public void TheFadeCoversLoadsUnderTheCoverAndUncovers()
    {
        using var harness = new GameHarness();
        int builds = 0;
        SceneManager.Register("A", () => new GameObject("a"));
        SceneManager.Register("B", () => { builds++; new GameObject("b"); });
        SceneManager.LoadSceneNow("A");
        var host = new HeadlessHost();
        var fader = Var.ChangeScene("B", Cover, 3.25f);
        Assert.Equal(("B", 3.25f, true), (fader.fadeScene, fader.fadeDamp, fader.start));

        var seen = new List<float>();
        // The limit of 600 frames makes a fader that never finishes fail the test instead of
        // hanging it.
        for (int i = 0; i < 600 && GameObject.IsAlive(fader.gameObject); i++)
        {
            host.Step();
            if (Gui.Commands.Count > 0) seen.Add(Gui.Commands[^1].color.a);
            if (builds == 0) Assert.NotNull(GameObject.Find("a"));
        }
        Assert.Equal(1, builds);
        Assert.Null(GameObject.Find("a"));
        Assert.NotNull(GameObject.Find("b"));
        Assert.False(GameObject.IsAlive(fader.gameObject));
        // IndexOf finds the first frame at full cover, even if several frames reach it.
        int peak = seen.IndexOf(seen.Max());
        Assert.Equal(1f, seen[peak]);
        Assert.True(peak > 5 && peak < seen.Count - 5, "the cover rises, then falls");
        // Pairs each frame before the peak with the next one; a peak at index 6 compares 0 with 1
        // up to 4 with 5.
        Assert.True(seen.Take(peak).Zip(seen.Skip(1).Take(peak - 1)).All(p => p.Second >= p.First));
    }

    [Fact]
    public void AFaderThatHasNotStartedDrawsNothing()
    {
        using var harness = new GameHarness();
        var fader = new GameObject("Fader").AddComponent<Fader>();
        new HeadlessHost().Step(3);
        Assert.Empty(Gui.Commands);
        Assert.Equal(0f, fader.alpha);
    }
}
