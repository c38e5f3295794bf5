/*
 * Checks the stack of open layers that decides what the back action closes. Layers join and leave
 * through the active state of their objects, so the tests mostly open and close with SetActive and
 * then read the static LayerStack. Order follows the canvas first and the time of opening second,
 * and Back deals with the top layer alone. The stack is static, so the class shares a collection
 * with the other engine tests to keep them from running side by side.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class LayerStackTests
{
    sealed class Setup
    {
        public required HeadlessHost host;
        public required Canvas low;
        public required Canvas high;
    }

    static Setup Make()
    {
        var host = UiScene.Start();
        var low = UIFactory.CreateCanvas("Game");
        // The 100 puts this canvas above the first one, whatever the order in which their layers
        // open.
        var high = UIFactory.CreateCanvas("Services", 100);
        host.Step();
        return new Setup { host = host, low = low, high = high };
    }

    /// <summary>A closed layer object under a canvas, made a layer of the stack.</summary>
    static UILayer Layer(Canvas canvas, string name, Action? onBack = null, Func<bool>? canClose = null)
    {
        var go = UIFactory.CreateFill(name, canvas.transform).gameObject;
        // Closed before it is made a layer, so the stack stays empty until a test opens it.
        go.SetActive(false);
        // Without onBack, going back deactivates the object; with it, the callback runs instead.
        // When canClose answers false, neither happens.
        return UILayer.On(go, onBack, canClose);
    }

    [Fact]
    public void ALayerEntersWhenItOpensAndLeavesWhenItCloses()
    {
        var s = Make();
        var settings = Layer(s.low, "Settings");
        Assert.True(LayerStack.IsEmpty);
        settings.gameObject.SetActive(true);
        Assert.Same(settings, LayerStack.Top);
        settings.gameObject.SetActive(false);
        Assert.True(LayerStack.IsEmpty);
        Assert.Null(LayerStack.Top);
    }

    [Fact]
    public void BackClosesTheTopLayerOnly()
    {
        var s = Make();
        var settings = Layer(s.low, "Settings");
        var privacy = Layer(s.low, "Privacy");
        settings.gameObject.SetActive(true);
        privacy.gameObject.SetActive(true);

        Assert.True(LayerStack.Back());
        Assert.False(privacy.gameObject.activeSelf);
        Assert.True(settings.gameObject.activeSelf);
        Assert.Same(settings, LayerStack.Top);

        Assert.True(LayerStack.Back());
        Assert.False(settings.gameObject.activeSelf);
        // False means there was no layer to take the action, so the caller may use it for
        // something else.
        Assert.False(LayerStack.Back());
    }

    [Fact]
    public void ALayerThatMustStaySwallowsBackAndProtectsTheLayersUnderIt()
    {
        var s = Make();
        bool playing = true;
        int closes = 0;
        var machine = Layer(s.low, "Machine");
        // The callback just counts and leaves the ad active, so the ad is still on top after a
        // permitted close as well.
        var ad = Layer(s.high, "Ad", () => { closes++; }, () => !playing);
        machine.gameObject.SetActive(true);
        ad.gameObject.SetActive(true);

        // True although nothing closed: the ad uses up the action, so it reaches neither the
        // machine layer nor the caller.
        Assert.True(LayerStack.Back());
        Assert.Equal(0, closes);
        Assert.True(machine.gameObject.activeSelf);
        Assert.Same(ad, LayerStack.Top);

        playing = false;
        LayerStack.Back();
        Assert.Equal(1, closes);
        // One Back reaches one layer, so the machine stays open even when the ad accepts the
        // close.
        Assert.True(machine.gameObject.activeSelf);
    }

    [Fact]
    public void ALayerOnAHigherCanvasStaysOnTopOfOneOpenedLater()
    {
        var s = Make();
        var consent = Layer(s.high, "Consent");
        var popup = Layer(s.low, "Popup");
        consent.gameObject.SetActive(true);
        popup.gameObject.SetActive(true);
        Assert.Same(consent, LayerStack.Top);
        // Layers lists from bottom to top: the popup opened later but goes under the consent layer
        // of the higher canvas.
        Assert.Equal(new ILayer[] { popup, consent }, LayerStack.Layers);
    }

    [Fact]
    public void AClosedLayerLeavesWhereverItStandsAndAReopenedOneComesOnTop()
    {
        var s = Make();
        var a = Layer(s.low, "A");
        var b = Layer(s.low, "B");
        var c = Layer(s.low, "C");
        foreach (var layer in new[] { a, b, c }) layer.gameObject.SetActive(true);
        b.gameObject.SetActive(false);
        Assert.Equal(new ILayer[] { a, c }, LayerStack.Layers);
        // Opening a layer that is already in the stack moves it to the top and does not add it
        // twice: a, c becomes c, a.
        LayerStack.Open(a);
        Assert.Equal(new ILayer[] { c, a }, LayerStack.Layers);
    }

    [Fact]
    public void ALayerInsideAClosedParentIsNotOpenAndADestroyedOneLeaves()
    {
        var s = Make();
        var panel = UIFactory.CreateFill("Panel", s.low.transform).gameObject;
        // The object is active when it becomes a layer, so it enters the stack at once.
        var card = UILayer.On(UIFactory.CreateFill("Card", panel.transform).gameObject);
        Assert.Same(card, LayerStack.Top);
        // The card's own active flag is untouched; being hidden through its parent is enough to
        // leave the stack.
        panel.SetActive(false);
        Assert.True(LayerStack.IsEmpty);
        panel.SetActive(true);
        Assert.Same(card, LayerStack.Top);
        GameObject.Destroy(panel);
        // Destroying takes effect by the end of the frame, so the stack is read after a step.
        s.host.Step();
        Assert.True(LayerStack.IsEmpty);
    }

    [Fact]
    public void QuietForWaitsForTheFrameAfterTheLastCloseAndTheSeconds()
    {
        var s = Make();
        var exit = Layer(s.low, "Exit");
        // No layer has closed yet, so even ten seconds count as quiet right after the start.
        Assert.True(LayerStack.QuietFor(10f));
        exit.gameObject.SetActive(true);
        Assert.False(LayerStack.QuietFor(0f));
        exit.gameObject.SetActive(false);
        // Zero seconds still fails in the frame of the close itself, which keeps the input that
        // closed a layer from also acting on what is beneath.
        Assert.False(LayerStack.QuietFor(0f));
        s.host.Step();
        Assert.True(LayerStack.QuietFor(0f));
        // One frame has passed but not half a second; both conditions must hold.
        Assert.False(LayerStack.QuietFor(0.5f));
        s.host.RunSeconds(0.5f);
        Assert.True(LayerStack.QuietFor(0.5f));
    }

    [Fact]
    public void TheTopLayersRootIsItsObject()
    {
        var s = Make();
        var dialog = Layer(s.low, "Dialog");
        dialog.gameObject.SetActive(true);
        Assert.Same(dialog.transform, LayerStack.Top!.layerRoot);
    }
}
