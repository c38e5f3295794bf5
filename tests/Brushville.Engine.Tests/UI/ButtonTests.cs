/*
 * Drives buttons with simulated pointer input and checks what is clicked, heard and tinted. Make
 * builds a scene with one centred button, counts its clicks and puts a PointerRecorder on the same
 * object, so a test can tell onClick from the pointer events beneath it. Tap runs a frame after
 * the press and another after the release, so the engine handles them one at a time. The last test
 * builds its own scene, to check that a copied template calls its own listener.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class ButtonTests
{
    static readonly Vector2 OnButton = new(540, 960);
    /// <summary>
    /// The button is 160 high around y = 960, so it spans 880 to 1040 and this point is well clear
    /// of it.
    /// </summary>
    static readonly Vector2 OffButton = new(540, 200);

    sealed class Setup
    {
        public required HeadlessHost host;
        public required Canvas canvas;
        public required Button button;
        public required PointerRecorder recorder;
        public int clicks;
    }

    static Setup Make()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = UIFactory.CreateButton("Play", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(400, 160), Color.green, "Play");
        var setup = new Setup { host = host, canvas = canvas, button = button, recorder = button.gameObject.AddComponent<PointerRecorder>() };
        // The listener captures the setup object, so the count it raises is the one the test
        // reads.
        button.onClick.AddListener(() => setup.clicks++);
        host.Step();
        return setup;
    }

    static void Tap(HeadlessHost host, Vector2 down, Vector2 up)
    {
        host.Press(down);
        host.Step();
        host.Release(up);
        host.Step();
    }

    [Fact]
    public void APressAndReleaseOverTheButtonClicksOnce()
    {
        var s = Make();

        // The release is about 7 pixels from the press, too short a move to begin a drag, so no
        // drag events are recorded.
        Tap(s.host, OnButton, OnButton + new Vector2(5, 5));
        // Idle frames show that the click is not repeated.
        s.host.Step(3);

        Assert.Equal(1, s.clicks);
        Assert.Equal(["down", "up", "click"], s.recorder.events);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AClickNeedsBothThePressAndTheReleaseOverTheButton(bool pressOn, bool releaseOn)
    {
        var s = Make();

        Tap(s.host, pressOn ? OnButton : OffButton, releaseOn ? OnButton : OffButton);

        Assert.Equal(0, s.clicks);
        Assert.False(s.button.isPressed);
    }

    [Fact]
    public void APressDraggedAwayHearsTheDragAndTheReleaseButNoClick()
    {
        var s = Make();

        // The pointer jumps 760 pixels within the release frame, so the drag begins and moves
        // there, before the release is heard.
        Tap(s.host, OnButton, OffButton);

        Assert.Equal(["down", "begin", "drag", "up", "end"], s.recorder.events);
        Assert.Equal(0, s.clicks);
    }

    [Fact]
    public void ANonInteractableButtonDoesNotClickButItsPressListenersStillHear()
    {
        var s = Make();
        // This gates onClick only; the recorder on the same object still receives the click event.
        s.button.interactable = false;

        Tap(s.host, OnButton, OnButton);

        Assert.Equal(0, s.clicks);
        Assert.Equal(["down", "up", "click"], s.recorder.events);
    }

    [Fact]
    public void AGroupThatIsNotInteractableStopsClicksBelowIt()
    {
        var s = Make();
        // The group sits on the canvas, above the button, whose own interactable flag stays
        // untouched; IsInteractable takes both into account.
        var group = s.canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;

        Tap(s.host, OnButton, OnButton);
        Assert.Equal(0, s.clicks);
        Assert.False(s.button.IsInteractable());

        group.interactable = true;
        Tap(s.host, OnButton, OnButton);
        Assert.Equal(1, s.clicks);
    }

    [Fact]
    public void APressOnAChildWithoutHandlersReachesTheButtonAbove()
    {
        var s = Make();
        var icon = UiScene.Box("Icon", s.button.transform, new Vector2(150, 0), new Vector2(60, 60));

        // The icon reaches 180 units from the button's centre, within its half width of 200. Press
        // and release are 150 pixels apart, yet both resolve to the button, so the click counts.
        Tap(s.host, icon.transform.position.AsVector2(), OnButton);

        Assert.Equal(1, s.clicks);
    }

    [Fact]
    public void OnAPhoneTheFirstTouchPresses()
    {
        var s = Make();
        // The platform is static, so the finally block must restore it or later tests would run as
        // if on a phone.
        Application.platform = RuntimePlatform.Android;
        try
        {
            s.host.EmulateTouch = true;
            Tap(s.host, OnButton, OnButton);
            Assert.Equal(1, s.clicks);

            s.host.EmulateTouch = false;
            // Without touch emulation a mouse press is not a touch, so the count stays at 1.
            Tap(s.host, OnButton, OnButton);
            Assert.Equal(1, s.clicks);
        }
        finally { Application.platform = RuntimePlatform.Desktop; }
    }

    [Fact]
    public void APressLeftOpenByAFreshRunIsForgottenWithoutAClick()
    {
        // This press is still held when the second Make starts a new scene; the release then goes
        // to the new host, which never saw the press.
        var old = Make();
        old.host.Press(OnButton);
        old.host.Step();

        var s = Make();
        int errors = Log.ErrorCount;
        s.host.Release(OnButton);
        s.host.Step();

        Assert.Equal(0, s.clicks);
        Assert.Empty(s.recorder.events);
        Assert.Equal(errors, Log.ErrorCount);
        Tap(s.host, OnButton, OnButton);
        Assert.Equal(1, s.clicks);
    }

    [Fact]
    public void ListenersCanBeRemovedOneByOneOrAllAtOnce()
    {
        var s = Make();
        int other = 0;
        // Kept in a variable because removal needs an equal delegate, and a second lambda with the
        // same body would not be equal.
        Action extra = () => other++;
        s.button.onClick.AddListener(extra);

        s.button.onClick.Invoke();
        s.button.onClick.RemoveListener(extra);
        s.button.onClick.Invoke();
        s.button.onClick.RemoveAllListeners();
        // The two Invoke calls gave 2 clicks and the extra listener 1; with all listeners gone,
        // this tap adds nothing.
        Tap(s.host, OnButton, OnButton);

        Assert.Equal(1, other);
        Assert.Equal(2, s.clicks);
        Assert.Equal(0, s.button.onClick.listenerCount);
    }

    [Fact]
    public void TheGraphicIsTintedWhilePressedAndWhileNotInteractable()
    {
        var s = Make();
        var image = (Image)s.button.targetGraphic!;
        Assert.Equal(Color.white, image.tint);

        s.host.Press(OnButton);
        // Ten frames let the tint settle, since the comparison is exact.
        s.host.Step(10);
        Assert.Equal(s.button.pressedColor, image.tint);

        s.host.Release(OnButton);
        s.host.Step(10);
        Assert.Equal(s.button.normalColor, image.tint);

        s.button.interactable = false;
        s.host.Step(10);
        Assert.Equal(s.button.disabledColor, image.tint);
        // The tint is applied on top of the image's own colour, so a disabled button draws at half
        // its alpha.
        Assert.Equal(image.color.a * 0.5f, image.DrawColor(1f).a, 4);
    }

    sealed class Counter : Component
    {
        public int count;
        public void Hit() => count++;
    }

    [Fact]
    public void ACopyOfAButtonTemplateCallsTheCopyOfItsListener()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var template = World.BuildTemplate(() =>
        {
            var root = new GameObject("Popup").AddComponent<RectTransform>();
            var counter = root.gameObject.AddComponent<Counter>();
            var close = UIFactory.CreateButton("Close", root.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(200, 200), Color.red);
            // The delegate is bound to the template's Counter. Instantiate must point the copy's
            // listener at the copy's Counter, or the tap would raise the template's count.
            close.onClick.AddListener(counter.Hit);
            return root.gameObject;
        });

        var copy = GameObject.Instantiate(template, canvas.transform);
        host.Step();
        Tap(host, OnButton, OnButton);

        Assert.Equal(1, copy.GetComponent<Counter>()!.count);
        Assert.Equal(0, template.GetComponent<Counter>()!.count);
    }
}
