/*
 * Checks how the draw commands of IOnGUI components are gathered on each host step. Fade issues
 * one rectangle whose x identifies the component, and Broken throws instead; the tests step the
 * host and then read Gui.Commands.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class GuiTests
{
    sealed class Fade : Component, IOnGUI
    {
        public float alpha = 1f;
        public float x;
        public void OnGUI() => Gui.DrawRect(x, 0, 540, 960, Color.black.WithAlpha(alpha));
    }

    static Fade NewFade(float x)
    {
        var fade = new GameObject("Fade").AddComponent<Fade>();
        fade.x = x;
        return fade;
    }

    [Fact]
    public void EachFrameCollectsTheOverlaysOfActiveComponentsInCreationOrder()
    {
        var host = UiScene.Start();
        NewFade(1);
        // The two skipped components lie between the two drawn ones, so the result shows both the
        // filtering and the kept order.
        var hidden = NewFade(2);
        var disabled = NewFade(3);
        NewFade(4);
        hidden.gameObject.SetActive(false);
        disabled.enabled = false;

        host.Step();

        Assert.Equal([1f, 4f], Gui.Commands.Select(c => c.x));
    }

    [Fact]
    public void ThePassRebuildsTheListSoAFadeFollowsItsComponent()
    {
        var host = UiScene.Start();
        var fade = NewFade(0);
        host.Step();
        fade.alpha = 0.25f;
        host.Step();

        // Two steps have run, yet there is one command, so the second pass replaced the first
        // one's output.
        var rect = Assert.Single(Gui.Commands);
        Assert.Equal(0.25f, rect.color.a);

        fade.gameObject.SetActive(false);
        host.Step();
        Assert.Empty(Gui.Commands);
    }

    [Fact]
    public void AnOverlayThatThrowsIsLoggedAndTheOthersStillDraw()
    {
        var host = UiScene.Start();
        // Created before the fade, so the exception comes before the overlay that must still be
        // drawn.
        new GameObject("Broken").AddComponent<Broken>();
        NewFade(7);
        // The test compares with this starting value because the counter may already hold earlier
        // errors.
        int errors = Log.ErrorCount;

        host.Step();

        Assert.Equal(7f, Assert.Single(Gui.Commands).x);
        Assert.True(Log.ErrorCount > errors);
    }

    sealed class Broken : Component, IOnGUI
    {
        public void OnGUI() => throw new InvalidOperationException("broken overlay");
    }
}
