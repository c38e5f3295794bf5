/*
 * Exercises opening and closing the character screen: sounds, layout, page choice, animations,
 * hidden menus and cameras. Each test gets its own CharacterScreenScope, which builds the screen
 * on first use, so stored choices and window sizes are set before that. scope.Open also runs 0.65
 * s of frames and shows the settled state, while calling Open on the screen itself runs none and
 * shows the very first state.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.CharacterScreen;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because they share static
/// engine state such as Screen.width and Var.
/// </summary>
[Collection("Engine")]
public sealed class ScreenOpeningTests : IDisposable
{
    readonly CharacterScreenScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The horizontal offset of the scrolled content, in canvas units; it goes negative as later
    /// pages come into view.
    /// </summary>
    static float ContentX(UICharacterScreen screen) => screen.scroll!._content!.GetComponent<RectTransform>()!.anchoredPosition.X;

    [Fact]
    public void TheScreenIsBuiltClosedAndOpeningShowsItWithItsSound()
    {
        var screen = scope.Screen;
        Assert.False(screen.IsOpen);

        scope.Open();

        Assert.True(screen.IsOpen);
        Assert.Equal("shop_open", CharacterScreenScope.Sounds().First());
    }

    [Fact]
    public void OpeningShowsTheChosenPainterInThePreview()
    {
        scope.Open();

        var place = scope.Screen.transform.Find("Column/TopSelection/BG/Character");
        Assert.NotNull(place);
        Assert.True(place!.childCount > 0, "the preview holds no painter");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1000, 600)]
    [InlineData(540, 960)]
    public void ThePreviewAndThePagesFitTheWindowWhole(int width, int height)
    {
        // The window size is set before the first use of scope.Screen, so the screen is both built
        // and opened at that size.
        Screen.width = width;
        Screen.height = height;
        scope.Open();
        scope.host.RunSeconds(0.5f);

        foreach (var part in new[] { "Column/TopSelection", "Column/Scroll", "Column/Dots" })
        {
            Assert.True(scope.Screen.transform.Find(part)!.GetComponent<RectTransform>()!.TryGetScreenBounds(out var box));
            // Half a pixel of tolerance on each side absorbs rounding in the layout.
            Assert.True(box.xMin >= -0.5f && box.yMin >= -0.5f && box.xMax <= width + 0.5f && box.yMax <= height + 0.5f, $"{part} at {box}");
        }
    }

    [Fact]
    public void TheGemsCounterIsWhiteWhileOpenAndGetsItsColourBackOnClosing()
    {
        var ink = new Color(0.3f, 0.2f, 0.5f, 1f);
        var label = UIFactory.CreateText("Gems", scope.canvas.transform, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(200, 80), "0", 40f, ink);
        var counter = label.gameObject.AddComponent<ItemAmountController>();
        counter._amount_label = label;
        var screen = CharacterScreenBuilder.Build(scope.canvas.transform, counter);

        screen.Open();
        Assert.Equal(Color.white, label.color);
        // The second Open comes while the label is already white. If it recorded the current
        // colour again, Close would restore white instead of ink.
        screen.Open();
        screen.Close();

        Assert.Equal(ink, label.color);
        Assert.False(screen.IsOpen);
        Assert.Equal("shop_close", CharacterScreenScope.Sounds().Last());
    }

    [Fact]
    public void ClosingAClosedScreenDoesNothing()
    {
        scope.Screen.Close();

        Assert.Empty(CharacterScreenScope.Sounds());
    }

    [Fact]
    public void TheScreensItCoversAreHiddenWhileItIsOpen()
    {
        var menu = new GameObject("Menu");
        var alreadyHidden = new GameObject("Settings");
        // Hidden before the screen opens, so closing must bring back only what opening itself hid.
        alreadyHidden.SetActive(false);
        scope.Screen.hiddenWhileOpen.AddRange([menu, alreadyHidden]);

        scope.Open();
        Assert.False(menu.activeSelf);
        scope.Screen.Close();

        Assert.True(menu.activeSelf);
        Assert.False(alreadyHidden.activeSelf);
    }

    [Fact]
    public void OpeningWithTheChosenCharacterOnTheSecondPageShowsThatPageAtOnceWithItsDot()
    {
        scope.Unlock(CHARACTER_TYPE.DOG);
        Var.SetSelectedCharacter((int)CHARACTER_TYPE.DOG);

        var screen = scope.Screen;
        screen.Open();

        // The canvas has two units per pixel, so the 540 pixel window is 1080 units wide and page
        // 1 lies at -1080. No frame has run since Open, which proves that the page is set directly
        // and not scrolled to.
        Assert.Equal(-1080f, ContentX(screen));
        Assert.Equal(1, screen.scroll!.current_page_index);
        Assert.True(screen.scroll.page_fully_stopped);
        Assert.Equal(1, screen.previousPage);
        var dots = screen._dots!;
        Assert.Equal(new[] { dots.inactive, dots.active, dots.inactive }, dots.children.Select(d => d.color));
    }

    [Fact]
    public void OpeningChoosesTheStoredCharacterWithoutClosingOrTellingThePainter()
    {
        scope.Unlock(CHARACTER_TYPE.FOX);
        Var.SetSelectedCharacter((int)CHARACTER_TYPE.FOX);

        var screen = scope.Open();

        var fox = scope.Cell(CHARACTER_TYPE.FOX);
        Assert.True(screen.IsOpen);
        Assert.Equal(fox._id, screen._selected);
        Assert.Same(fox._selected, fox._bg!.texture);
        // The sponge's cell must show its plain unlocked texture, so that just the stored
        // character looks selected.
        Assert.Same(scope.Cell(CHARACTER_TYPE.SPONGE)._unlocked, scope.Cell(CHARACTER_TYPE.SPONGE)._bg!.texture);
        // Restoring a stored choice must not act like a click: no painter update and no character
        // sound.
        Assert.Equal(0, scope.painterUpdates);
        Assert.DoesNotContain("paint_fox", CharacterScreenScope.Sounds());
        Assert.Equal("Character_Fox", screen._characterIconPlaceholder!.gameObject.GetComponentsInChildren<CharacterColorController>().Single().name);
    }

    [Fact]
    public void TheCellsOfAPageGrowInOneAfterAnother()
    {
        var screen = scope.Screen;
        screen.Open();
        Assert.All(screen._cells, c => Assert.Equal(0f, c.transform.localScale.X));

        scope.host.RunSeconds(0.1f);
        Assert.True(screen._cells[0].transform.localScale.X > 0f);
        // Cell 9 is already growing while cell 8 still waits, because the delays start over with
        // each page.
        Assert.True(screen._cells[9].transform.localScale.X > 0f);
        Assert.Equal(0f, screen._cells[8].transform.localScale.X);

        // Brings the total to 0.65 s, just past the 0.6 s at which the last cell is full size.
        scope.host.RunSeconds(0.55f);
        Assert.All(screen._cells, c => Assert.Equal(Vector3.One, c.transform.localScale));
    }

    [Fact]
    public void TheTopPanelPopsInWithAnOvershootWhileItFadesIn()
    {
        var screen = scope.Screen;
        screen.Open();
        var top = screen._top!;
        Assert.Equal(0f, top.alpha);
        Assert.Equal(0f, top.transform.localScale.X);

        float largest = 0f;
        for (int frame = 0; frame < 24; frame++)
        {
            scope.host.Step();
            largest = MathF.Max(largest, top.transform.localScale.X);
            // Frame 12 is the thirteenth step: the fade must be complete by then, while the scale
            // may go on moving until the loop ends.
            if (frame == 12) Assert.Equal(1f, top.alpha);
        }

        // The peak has to be collected frame by frame, since the final scale of 1 says nothing
        // about the overshoot.
        Assert.True(largest > 1.05f, $"the panel should overshoot, it reached {largest}");
        Assert.Equal(1f, top.transform.localScale.X, 4);
    }

    [Fact]
    public void TheTopPanelShrinksAndFadesAway()
    {
        var screen = scope.Open();

        // Runs the closing animation on its own, without Close, so the panel can be watched until
        // it has vanished.
        screen.AnimateOut();
        scope.host.RunSeconds(0.45f);

        Assert.Equal(0f, screen._top!.alpha);
        Assert.Equal(0f, screen._top.transform.localScale.X, 4);
    }

    [Fact]
    public void TheModelsStandOnTheUiLayerInFrontOfTheGroundSeenByTheUiCamera()
    {
        var screen = scope.Open();

        var camera = GameObject.FindObjectOfType<UIModelCamera>()!.view!;
        int ui = LayerMask.NameToLayer("UI");
        Assert.Equal(LayerMask.GetMask("UI"), camera.cullingMask);
        Assert.True(camera.orthographic);
        var model = scope.Cell(CHARACTER_TYPE.FOX).GetCharacter()!;
        Assert.Equal(ui, model.layer);
        var onScreen = camera.WorldToScreenPoint(model.transform.position);
        // Projects the model through the UI camera and checks that it lands inside its own cell,
        // which ties the 3D placement to the canvas layout.
        Assert.True(scope.Cell(CHARACTER_TYPE.FOX).GetComponent<RectTransform>()!.ContainsScreenPoint(new Vector2(onScreen.X, onScreen.Y)));
        var ground = screen.transform.Find("Window/Ground")!;
        Assert.Equal(ui, ground.gameObject.layer);
        // A larger Z is farther from this camera, so the ground lies behind the models; it must
        // also stay nearer than the far clip plane or it would not be drawn.
        Assert.True(ground.position.Z > model.transform.position.Z);
        Assert.True(camera.WorldToViewportPoint(ground.position).Z < camera.farClipPlane);
    }

    [Fact]
    public void WhileTheScreenShowsItsGroundHidesTheGameViewWhichIsNotDrawn()
    {
        var game = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var screen = scope.Screen;
        var models = GameObject.FindObjectOfType<UIModelCamera>()!;
        var seen = new List<Camera>();

        Camera.GetSeenCamerasByDepth(seen);
        Assert.Equal(new[] { game, models.view! }, seen);
        // Clearing depth alone keeps the game picture beneath the models while the screen is
        // closed.
        Assert.Equal(CameraClearFlags.Depth, models.view!.clearFlags);

        screen.Open();
        // The same list is passed again; the exact comparison also requires the call to replace
        // its contents, not append to them.
        Camera.GetSeenCamerasByDepth(seen);
        // With the ground covering the window, the game camera drops out of the list and its
        // drawing is saved.
        Assert.Equal(new[] { models.view }, seen);

        screen.Close();
        Camera.GetSeenCamerasByDepth(seen);
        Assert.Equal(new[] { game, models.view }, seen);
        Assert.Equal(CameraClearFlags.Depth, models.view.clearFlags);
    }
}
