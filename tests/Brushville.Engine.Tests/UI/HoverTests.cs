/*
 * Checks the glow a button gets while the mouse rests on it, along with the hover state that
 * EventSystem reports. Make puts one button in the middle of the window with the pointer away from
 * it; the tests move or press the pointer and let half a second run, so that the fade has ended
 * before they read the glow.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class HoverTests
{
    /// <summary>
    /// The button spans x 340 to 740 and y 880 to 1040, so the first point is its centre and the
    /// second lies well below it.
    /// </summary>
    static readonly Vector2 OnButton = new(540, 960), OffButton = new(540, 200);

    static (HeadlessHost host, Button button, Graphic face) Make()
    {
        var host = UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = UIFactory.CreateButton("Play", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, new Vector2(400, 160), Color.green, "Play");
        host.MovePointer(OffButton);
        host.Step();
        return (host, button, button.GetComponent<Graphic>()!);
    }

    [Fact]
    public void TheButtonBrightensWhileTheMouseRestsOnItAndFadesBackWhenItLeaves()
    {
        var (host, button, face) = Make();
        Assert.Equal(0f, face.glow);
        host.MovePointer(OnButton);
        host.RunSeconds(0.5f);
        Assert.Same(button.gameObject, EventSystem.hoveredPressable);
        Assert.True(EventSystem.pointerOverPressable);
        Assert.Equal(Button.HoverGlow, face.glow, 4);
        // Pure green has no red, so red above 0.1 shows that the glow lightens the colour towards
        // white, while green must not drop.
        Assert.True(face.DrawColor(1f).g > (Color.green * face.tint).g - 1e-4f && face.DrawColor(1f).r > 0.1f);

        host.MovePointer(OffButton);
        host.RunSeconds(0.5f);
        Assert.Null(EventSystem.hoveredPressable);
        Assert.False(EventSystem.pointerOverPressable);
        Assert.Equal(0f, face.glow);
    }

    [Fact]
    public void ANotInteractableButtonNeitherBrightensNorAsksForTheHand()
    {
        var (host, button, face) = Make();
        // Set before the pointer arrives, so no glow has begun that would need to fade.
        button.interactable = false;
        host.MovePointer(OnButton);
        host.RunSeconds(0.5f);
        Assert.False(EventSystem.pointerOverPressable);
        Assert.Equal(0f, face.glow);
    }

    [Fact]
    public void WhilePressedTheButtonShowsItsPressFeedbackInsteadOfTheHover()
    {
        var (host, _, face) = Make();
        host.Press(OnButton);
        host.RunSeconds(0.5f);
        Assert.Equal(0f, face.glow);
        // The pointer is still over the button after the release, so the hover glow comes back
        // without a move.
        host.Release(OnButton);
        host.RunSeconds(0.5f);
        Assert.Equal(Button.HoverGlow, face.glow, 4);
    }
}
