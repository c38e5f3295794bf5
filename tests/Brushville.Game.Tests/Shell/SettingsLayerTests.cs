using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class SettingsLayerTests : IDisposable
{
    ShellTestScope scope = new();
    GameplayController flow = null!;
    SettingsLayerController settings = null!;

    public void Dispose() => scope.Dispose();

    /// <summary>The settings layer on its canvas, opened through the menu's handler.</summary>
    void Open(RuntimePlatform platform = RuntimePlatform.Desktop)
    {
        scope.Dispose();
        scope = new ShellTestScope(platform);
        SoundSingleton.Create();
        flow = new GameObject("GameplayController").AddComponent<GameplayController>();
        var canvas = UIFactory.CreateCanvas("GameplayCanvas").transform;
        settings = SettingsLayerBuilder.Build(canvas, flow);
        flow.ui_SettingsLayer = settings.gameObject;
        scope.host.Step();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
    }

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
        Open(RuntimePlatform.IPhone);
        var button = which == "sound" ? settings.soundButton! : settings.vibrationButton!;
        Assert.True(ShowsOn(button));

        scope.Click(button);
        Assert.Equal(0, KeyValueStore.GetInt(key, 1));
        Assert.False(ShowsOn(button));

        scope.Click(button);
        Assert.Equal(1, KeyValueStore.GetInt(key, 0));
        Assert.True(ShowsOn(button));
    }

    [Fact]
    public void SoundOffSilencesTheSoundPlayer()
    {
        Open();
        scope.Click(settings.soundButton!);
        Assert.False(SoundSingleton.Instance!.gameObject.activeSelf);
    }

    [Fact]
    public void OpeningShowsTheStoredSettings()
    {
        Open(RuntimePlatform.IPhone);
        flow.didSelectSettingsBack();
        KeyValueStore.SetInt(SoundSingleton.SoundEnabledKey, 0);
        TapticEngine.setHapticEnabled(false);

        flow.didSelectMenuSettings();

        Assert.False(ShowsOn(settings.soundButton!));
        Assert.False(ShowsOn(settings.vibrationButton!));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.Desktop, false)]
    [InlineData(RuntimePlatform.IPhone, true)]
    public void TheVibrationButtonShowsOnlyWhereTheDeviceVibrates(RuntimePlatform platform, bool shown)
    {
        Open(platform);
        Assert.Equal(shown, settings.vibrationButton!.gameObject.activeInHierarchy);
        Assert.True(settings.soundButton!.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop)]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.IPhone)]
    public void TheSmoothEdgesRowShowsBetweenTheSwitchesAndThePrivacyRow(RuntimePlatform platform)
    {
        Open(platform);
        var row = settings.smoothEdgesButton!;
        Assert.True(row.gameObject.activeInHierarchy);
        Assert.Equal("Smooth edges", row.GetComponentsInChildren<Text>().Single().text);
        float y = ShellTestScope.CenterOf(row).Y;
        Assert.True(y < ShellTestScope.CenterOf(settings.soundButton!).Y, "the row should sit below the sound row");
        Assert.True(y > ShellTestScope.CenterOf(settings.gdprButton!).Y, "the row should sit above the privacy row");
        if (settings.vibrationButton!.gameObject.activeInHierarchy)
            Assert.True(y < ShellTestScope.CenterOf(settings.vibrationButton).Y, "the row should sit below the vibration row");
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
        flow.didSelectSettingsBack();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
        var row = settings.smoothEdgesButton!;
        Assert.Equal(hardware, ShowsOn(row));
        Assert.False(KeyValueStore.HasKey(SmoothEdgesSetting.SmoothEdgesKey));

        scope.Click(row);
        Assert.Equal(firstStored, KeyValueStore.GetInt(SmoothEdgesSetting.SmoothEdgesKey, -1));
        Assert.Equal(!hardware, ShowsOn(row));
        Assert.Equal(!hardware, QualitySettings.smoothEdges);

        scope.Click(row);
        Assert.Equal(1 - firstStored, KeyValueStore.GetInt(SmoothEdgesSetting.SmoothEdgesKey, -1));
        Assert.Equal(hardware, ShowsOn(row));
        Assert.Equal([!hardware, hardware], heard);
    }

    [Fact]
    public void OpeningShowsTheStoredSmoothEdges()
    {
        Open();
        flow.didSelectSettingsBack();
        KeyValueStore.SetInt(SmoothEdgesSetting.SmoothEdgesKey, 0);
        SmoothEdgesSetting.load();

        flow.didSelectMenuSettings();

        Assert.False(ShowsOn(settings.smoothEdgesButton!));
    }

    [Fact]
    public void WithTheEdgesForcedTheSwitchShowsThemAndTakesNoClicks()
    {
        Open();
        QualitySettings.smoothEdgesForced = false;
        flow.didSelectSettingsBack();
        flow.didSelectMenuSettings();
        scope.host.RunSeconds(1f);
        var row = settings.smoothEdgesButton!;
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
        Open();
        settings.refreshGdprButton(applicable);
        Assert.Equal(shown, settings.gdprButton!.gameObject.activeSelf);
    }

    [Fact]
    public void BeforeTheServicesAnswerTheConsentButtonStaysOnOpening()
    {
        Open();
        Assert.Null(Varnel.isGdprApplicable());
        Assert.True(settings.gdprButton!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheConsentButtonAsksForConsentAgain()
    {
        Open();
        ShellTestScope.ConsentAlreadyAnswered();
        scope.StartServices();
        var overlay = ServicesOverlay.Create();
        scope.host.Step();
        Assert.False(overlay.consentDialog!.gameObject.activeSelf);

        scope.Click(settings.gdprButton!);

        Assert.True(Varnel.ConsentNeeded);
        Assert.True(overlay.consentDialog.gameObject.activeSelf);
    }

    [Fact]
    public void ThePartsPopInOneAfterTheOther()
    {
        Open();
        flow.didSelectMenuSettings();
        var parts = settings.listOfAnimationObjects;
        Assert.True(parts.Count >= 3);
        Assert.All(parts, p => Assert.Equal(0f, p.transform.localScale.X));
        Assert.True(Tweener.IsTweening(SettingsLayerController.PopAnimationId));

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
        Open(RuntimePlatform.IPhone);
        Screen.width = width;
        Screen.height = height;
        scope.host.Step();

        foreach (var rect in settings.GetComponentsInChildren<RectTransform>())
        {
            if (rect.gameObject == settings.gameObject || rect.name == "Backdrop") continue;
            Assert.True(rect.TryGetScreenBounds(out var bounds), rect.name);
            Assert.True(bounds.xMin >= -0.5f && bounds.yMin >= -0.5f && bounds.xMax <= width + 0.5f && bounds.yMax <= height + 0.5f,
                $"{rect.name} at {bounds} leaves the {width}x{height} window");
        }
        Assert.Equal(4, settings.socialButtons.Count(b => b.gameObject.activeInHierarchy));
    }

    [Fact]
    public void TheInterfaceSizeRowShowsTheSizeAndAPressTakesTheNext()
    {
        Open();
        Assert.Equal("100%", settings.interfaceSizeValue!.text);

        scope.Click(settings.interfaceSizeButton!);

        Assert.Equal("115%", settings.interfaceSizeValue.text);
        Assert.Equal(115, KeyValueStore.GetInt(InterfaceSizeSetting.InterfaceSizeKey, 0));
        Assert.Equal(1.15f, Canvas.interfaceScale, 4);
    }
}
