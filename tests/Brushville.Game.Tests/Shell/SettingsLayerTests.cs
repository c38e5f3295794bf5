/*
 * Drives the settings layer the way a player does. Open starts a game for the asked platform,
 * builds the layer on a canvas, hands it to the flow and opens it through didSelectMenuSettings;
 * until then flow and settings are null. The tests then click rows and compare the toggle shown
 * with the value in KeyValueStore and with the effect on the sound player, the quality settings or
 * the canvas scale. Where a value is changed behind the layer's back, the layer is closed and
 * opened again, since opening is what brings the toggles up to date.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class SettingsLayerTests : IDisposable
{
    /// <summary>
    /// Open disposes this scope and puts another in its place, so Dispose cleans up whichever scope
    /// is current.
    /// </summary>
    ShellTestScope scope = new();
    GameplayController flow = null!;
    SettingsLayerController settings = null!;

    public void Dispose() => scope.Dispose();

    /// <summary>The settings layer on its canvas, opened through the menu's handler.</summary>
    void Open(RuntimePlatform platform = RuntimePlatform.Desktop)
    {
        // The scope made with the field is for the desktop, so it goes before one for the asked
        // platform is made.
        scope.Dispose();
        scope = new ShellTestScope(platform);
        SoundSingleton.Create(SoundLibrary.All);
        flow = new GameObject("GameplayController").AddComponent<GameplayController>();
        var canvas = UIFactory.CreateCanvas("GameplayCanvas").transform;
        settings = SettingsLayerBuilder.Build(canvas, flow);
        flow.ui_SettingsLayer = settings.gameObject;
        // One frame passes between building and opening, and a second after it, so that the pop-in
        // has time to play before a test clicks or measures.
        scope.host.Step();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
    }

    /// <summary>
    /// Reads the state from what is drawn, not from a stored value: just one of the two toggle
    /// objects may be active, and whether that is the active look is the answer.
    /// </summary>
    static bool ShowsOn(Button button)
    {
        var looks = button.GetComponent<ToggleButtonHelper>()!;
        Assert.NotEqual(looks.activeToggle!.activeSelf, looks.inactiveToggle!.activeSelf);
        return looks.activeToggle.activeSelf;
    }

    [Theory]
    [InlineData("sound", "sound_enabled")]
    [InlineData("vibration", "haptic_enabled")]
    public void ASwitchWritesItsSettingAndShowsIt(string which, string key)
    {
        // The vibration row shows only on an iPhone, so both cases run there.
        Open(RuntimePlatform.IPhone);
        var button = which == "sound" ? settings.Row("sound")! : settings.Row("vibration")!;
        Assert.True(ShowsOn(button));

        scope.Click(button);
        // The fallback is the opposite of the expected value, here and after the second click, so
        // a key that was not written fails the test.
        Assert.Equal(0, KeyValueStore.GetInt(key, 1));
        Assert.False(ShowsOn(button));

        scope.Click(button);
        Assert.Equal(1, KeyValueStore.GetInt(key, 0));
        Assert.True(ShowsOn(button));
    }

    /// <summary>
    /// The rows that show stand in their order, one row and one gap apart from the column's top, the social row after
    /// them; the panel is as tall as the column with the room for the ribbon above and the margin below.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, new[] { "sound", "smooth_edges", "interface_size", "privacy", "comfort" })]
    [InlineData(RuntimePlatform.IPhone, new[] { "sound", "vibration", "smooth_edges", "interface_size", "privacy", "comfort" })]
    public void TheRowsThatShowStandInOrderOneStepApartAndThePanelFitsThem(RuntimePlatform platform, string[] shown)
    {
        Open(platform);
        // Only the keys and their order are wanted from the row list, so the action it is given
        // does nothing.
        var visible = SettingsRows.All(() => { }).Where(r => settings.Row(r.key)!.gameObject.activeSelf).Select(r => r.key);
        Assert.Equal(shown, visible);
        for (int i = 0; i < shown.Length; i++)
        {
            var row = settings.Row(shown[i])!;
            // Positions count shown rows only: the third one stands at -420, whichever rows are
            // hidden before it.
            Assert.Equal(-i * 210f, row.GetComponent<RectTransform>()!.anchoredPosition.Y);
            Assert.Equal(Varnel.getLocalizedString(shown[i]), row.GetComponentsInChildren<Text>().First().text);
        }
        var social = settings.column!.transform.Find("Social")!.GetComponent<RectTransform>()!;
        Assert.Equal(-shown.Length * 210f, social.anchoredPosition.Y);
        // Five rows on the desktop give 190 + 1050 + the social row's height + 110; the sixth row
        // of the iPhone adds 210.
        Assert.Equal(190f + shown.Length * 210f + SocialRowBuilder.Height + 110f, settings.panel!.sizeDelta.Y);
    }

    [Fact]
    public void ARowThatStopsShowingLeavesNoGapAndThePanelShrinks()
    {
        Open(RuntimePlatform.IPhone);
        float tall = settings.panel!.sizeDelta.Y;
        // With vibration showing, smooth_edges is the third row, at -420. Once vibration hides it
        // is the second, at -210, and the panel loses the same 210.
        Assert.Equal(-2 * 210f, settings.Row("smooth_edges")!.GetComponent<RectTransform>()!.anchoredPosition.Y);

        Application.platform = RuntimePlatform.Desktop;
        // The platform changes while the layer is open, so the rows are refreshed by hand rather
        // than by opening again.
        settings.refreshRows();

        Assert.False(settings.Row("vibration")!.gameObject.activeSelf);
        Assert.Equal(-210f, settings.Row("smooth_edges")!.GetComponent<RectTransform>()!.anchoredPosition.Y);
        Assert.Equal(tall - 210f, settings.panel.sizeDelta.Y);
    }

    [Fact]
    public void SoundOffSilencesTheSoundPlayer()
    {
        Open();
        scope.Click(settings.Row("sound")!);
        Assert.False(SoundSingleton.Instance!.gameObject.activeSelf);
    }

    [Fact]
    public void OpeningShowsTheStoredSettings()
    {
        Open(RuntimePlatform.IPhone);
        flow.didSelectSettingsBack();
        // Both values are written while the layer is closed, so the toggles have to pick them up
        // when it opens.
        KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, 0);
        TapticEngine.setHapticEnabled(false);

        flow.didSelectMenuSettings();

        Assert.False(ShowsOn(settings.Row("sound")!));
        Assert.False(ShowsOn(settings.Row("vibration")!));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.Desktop, false)]
    [InlineData(RuntimePlatform.IPhone, true)]
    public void TheVibrationButtonShowsOnlyWhereTheDeviceVibrates(RuntimePlatform platform, bool shown)
    {
        Open(platform);
        // activeInHierarchy also fails when a parent is hidden, so it says more than the row's own
        // flag.
        Assert.Equal(shown, settings.Row("vibration")!.gameObject.activeInHierarchy);
        Assert.True(settings.Row("sound")!.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop)]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.IPhone)]
    public void TheSmoothEdgesRowShowsBetweenTheSwitchesAndThePrivacyRow(RuntimePlatform platform)
    {
        Open(platform);
        var row = settings.Row("smooth_edges")!;
        Assert.True(row.gameObject.activeInHierarchy);
        Assert.Equal("Smooth edges", row.GetComponentsInChildren<Text>().Single().text);
        // Screen Y grows upwards here, so a lower row has the smaller Y.
        float y = ShellTestScope.CenterOf(row).Y;
        Assert.True(y < ShellTestScope.CenterOf(settings.Row("sound")!).Y, "the row should sit below the sound row");
        Assert.True(y > ShellTestScope.CenterOf(settings.Row("privacy")!).Y, "the row should sit above the privacy row");
        if (settings.Row("vibration")!.gameObject.activeInHierarchy)
            Assert.True(y < ShellTestScope.CenterOf(settings.Row("vibration")!).Y, "the row should sit below the vibration row");
        // Being in this list is what makes the row pop in with the other parts.
        Assert.Contains(row.gameObject, settings.listOfAnimationObjects);
    }

    /// <summary>Left automatic, the switch first shows what the renderer does best; a click stores the other way.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheSmoothEdgesSwitchStoresTheChoiceAndTellsTheWindow(bool hardware, int firstStored)
    {
        Open();
        QualitySettings.smoothEdgesByDefault = hardware;
        var heard = new List<bool>();
        QualitySettings.smoothEdgesChanged += heard.Add;
        // Open has already shown the layer once, before the default was set, so it is closed and
        // opened again to show the new one.
        flow.didSelectSettingsBack();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
        var row = settings.Row("smooth_edges")!;
        Assert.Equal(hardware, ShowsOn(row));
        // Showing the default must not store it: the key stays absent until the first click.
        Assert.False(KeyValueStore.HasKey(SmoothEdgesSetting.SmoothEdgesKey));

        scope.Click(row);
        // The fallback -1 is neither of the two stored values, so a missing key cannot pass.
        Assert.Equal(firstStored, KeyValueStore.GetInt(SmoothEdgesSetting.SmoothEdgesKey, -1));
        Assert.Equal(!hardware, ShowsOn(row));
        Assert.Equal(!hardware, QualitySettings.smoothEdges);

        scope.Click(row);
        Assert.Equal(1 - firstStored, KeyValueStore.GetInt(SmoothEdgesSetting.SmoothEdgesKey, -1));
        Assert.Equal(hardware, ShowsOn(row));
        // One entry for each click and none for opening: with hardware true the list is false,
        // then true.
        Assert.Equal([!hardware, hardware], heard);
    }

    [Fact]
    public void OpeningShowsTheStoredSmoothEdges()
    {
        Open();
        flow.didSelectSettingsBack();
        KeyValueStore.SetInt(SmoothEdgesSetting.SmoothEdgesKey, 0);
        // The value went straight into the store, so the setting is loaded from there before the
        // layer opens.
        SmoothEdgesSetting.load();

        flow.didSelectMenuSettings();

        Assert.False(ShowsOn(settings.Row("smooth_edges")!));
    }

    [Fact]
    public void WithTheEdgesForcedTheSwitchShowsThemAndTakesNoClicks()
    {
        Open();
        // Assigning false forces the edges off; it does not lift the force. The row then shows
        // off, and the click further down must change neither the row nor the store.
        QualitySettings.smoothEdgesForced = false;
        flow.didSelectSettingsBack();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
        var row = settings.Row("smooth_edges")!;
        Assert.False(ShowsOn(row));
        Assert.False(row.interactable);

        scope.Click(row);

        Assert.False(ShowsOn(row));
        Assert.False(KeyValueStore.HasKey(SmoothEdgesSetting.SmoothEdgesKey));
        Assert.False(QualitySettings.smoothEdges);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(null, true)]
    public void TheConsentButtonHidesOnlyForADefiniteNo(bool? applicable, bool shown)
    {
        // Null means no answer yet, and the row stays for it just as for true; only false hides
        // it.
        Assert.Equal(shown, SettingsRows.ShowsPrivacy(applicable));
    }

    [Fact]
    public void BeforeTheServicesAnswerTheConsentButtonStaysOnOpening()
    {
        Open();
        Assert.Null(Varnel.isGdprApplicable());
        Assert.True(settings.Row("privacy")!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheConsentButtonAsksForConsentAgain()
    {
        Open();
        // The answer is stored before the services start, so the dialog begins hidden and the
        // click on the privacy row is what brings it up.
        ShellTestScope.ConsentAlreadyAnswered();
        scope.StartServices();
        var overlay = ServicesOverlay.Create();
        scope.host.Step();
        Assert.False(overlay.consentDialog!.gameObject.activeSelf);

        scope.Click(settings.Row("privacy")!);

        Assert.True(Varnel.ConsentNeeded);
        Assert.True(overlay.consentDialog.gameObject.activeSelf);
    }

    [Fact]
    public void ThePartsPopInOneAfterTheOther()
    {
        Open();
        // Open has let the first pop-in play, so the handler is called again and the parts are
        // looked at before any frame passes, while their scale is still zero.
        flow.didSelectMenuSettings();
        var parts = settings.listOfAnimationObjects;
        Assert.True(parts.Count >= 3);
        Assert.All(parts, p => Assert.Equal(0f, p.transform.localScale.X));
        Assert.True(Tweener.IsTweening(SettingsLayerController.PopAnimationId));

        // After 0.03 seconds the first part is growing and the third has not begun, which shows
        // the delay between parts.
        scope.host.RunSeconds(0.03f);
        Assert.True(parts[0].transform.localScale.X > 0f);
        Assert.Equal(0f, parts[2].transform.localScale.X);

        scope.host.RunSeconds(1.5f);
        Assert.All(parts, p => Assert.Equal(1f, p.transform.localScale.X, 3));
    }

    [Fact]
    public void TheBackButtonClosesTheLayer()
    {
        Open();
        var back = settings.transform.Find("Panel/BackButton")!.gameObject.GetComponent<Button>()!;
        scope.Click(back);
        Assert.False(settings.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    [InlineData(300, 500)]
    [InlineData(500, 300)]
    [InlineData(1920, 1080)]
    public void EveryPartOfThePanelStaysOnScreen(int width, int height)
    {
        // The iPhone shows the vibration row as well, which makes the panel one row taller than
        // elsewhere.
        Open(RuntimePlatform.IPhone);
        Screen.width = width;
        Screen.height = height;
        // The layout follows the changed window size only after a frame.
        scope.host.Step();

        foreach (var rect in settings.GetComponentsInChildren<RectTransform>())
        {
            // The layer itself and the backdrop are left out, as they are not parts of the panel.
            // The others may pass the window's edge by half a pixel, for rounding.
            if (rect.gameObject == settings.gameObject || rect.name == "Backdrop") continue;
            Assert.True(rect.TryGetScreenBounds(out var bounds), rect.name);
            Assert.True(bounds.xMin >= -0.5f && bounds.yMin >= -0.5f && bounds.xMax <= width + 0.5f && bounds.yMax <= height + 0.5f,
                $"{rect.name} at {bounds} leaves the {width}x{height} window");
        }
        // A hidden social button could not leave the screen, so the four are also counted as
        // showing.
        Assert.Equal(4, settings.socialButtons.Count(b => b.activeInHierarchy));
    }

    [Fact]
    public void TheInterfaceSizeRowShowsTheSizeAndAPressTakesTheNext()
    {
        Open();
        Assert.Equal("100%", settings.ValueOf("interface_size")!.text);

        scope.Click(settings.Row("interface_size")!);

        Assert.Equal("115%", settings.ValueOf("interface_size")!.text);
        // The store holds whole percent, 115, while the canvas takes the factor 1.15.
        Assert.Equal(115, KeyValueStore.GetInt(InterfaceSizeSetting.InterfaceSizeKey, 0));
        Assert.Equal(1.15f, Canvas.interfaceScale, 4);
    }
}
