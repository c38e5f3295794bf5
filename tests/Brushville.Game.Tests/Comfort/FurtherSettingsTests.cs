/*
 * Drives the further settings in a whole running gameplay scene, with real clicks, keys and frame
 * steps instead of direct calls to the controllers. A test calls Open first, which opens the
 * settings, clicks the comfort row, stores the settings controller in a field and returns the
 * inner layer. The test then acts through the run's input and checks the stored values, the focus
 * or the active objects. The engine's state is shared, so the class sits in the "Engine"
 * collection, whose tests xUnit does not run side by side.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.Comfort;

/// <summary>The layer of further settings in the running game: opened from the settings, closed first by Escape, each row stored.</summary>
[Collection("Engine")]
public sealed class FurtherSettingsTests : IDisposable
{
    readonly GameplaySceneRun run = new();
    /// <summary>
    /// Stays null until Open has run, so a test must call Open before it reads this field.
    /// </summary>
    SettingsLayerController settings = null!;

    public void Dispose()
    {
        run.Dispose();
        // The language is static and one test switches it to German, so it is put back here for
        // the tests that follow.
        LocalizedTexts.SetLanguage(VarnelLanguage.English);
    }

    /// <summary>
    /// Each wait gives the layer just opened time to come in before the next input: 1.5 seconds for
    /// the settings, 0.6 for the further settings.
    /// </summary>
    ComfortLayerController Open()
    {
        run.flow.didSelectMenuSettings();
        run.host.RunSeconds(1.5f);
        settings = run.flow.ui_SettingsLayer!.GetComponent<SettingsLayerController>()!;
        run.scope.Click(settings.Row("comfort")!);
        run.host.RunSeconds(0.6f);
        return settings.comfortLayer!;
    }

    /// <summary>Presses the back key for one frame and lets it go the next.</summary>
    void PressBack()
    {
        run.host.Key(KeyCode.Escape);
        run.host.Step(2);
    }

    [Fact]
    public void EscapeClosesTheFurtherSettingsBeforeTheSettings()
    {
        var comfort = Open();
        Assert.True(comfort.gameObject.activeInHierarchy);
        PressBack();
        Assert.False(comfort.gameObject.activeSelf);
        Assert.True(settings.gameObject.activeSelf);
        PressBack();
        Assert.False(settings.gameObject.activeSelf);
    }

    [Fact]
    public void OpenTheFurtherSettingsAreTheTopLayerAndTheKeysStayOnThem()
    {
        var comfort = Open();
        Assert.Same(comfort.transform, LayerStack.Top!.layerRoot);
        // Eight presses test that the focus stays inside the layer, wherever a press moves it.
        for (int tabs = 0; tabs < 8; tabs++)
        {
            run.host.Key(KeyCode.Tab);
            run.host.Step(2);
            var focused = Assert.IsAssignableFrom<Component>(Focus.current);
            Assert.True(focused.transform.IsChildOf(comfort.transform), $"{focused.name} is under the further settings");
        }
    }

    [Fact]
    public void TheRowsStandInAColumnOnTheCard()
    {
        var comfort = Open();
        var rows = new Component[] { comfort.languageButton!, comfort.musicSlider!.transform.parent!, comfort.effectsSlider!.transform.parent!,
            comfort.reducedMotionButton!, comfort.colourBlindButton! };
        var tops = rows.Select(r => r.transform.GetComponent<RectTransform>()!.anchoredPosition.Y).ToArray();
        // The tops lie 194 apart, which is a row of 170 and a gap of 24.
        Assert.Equal([0f, -194f, -388f, -582f, -776f], tops);
        // Five rows and the four gaps between them, with 190 and 110 besides, make 190 + 850 + 96
        // + 110 = 1246.
        Assert.Equal(190f + 5 * 170f + 4 * 24f + 110f, comfort.panel!.GetComponent<RectTransform>()!.sizeDelta.Y);
    }

    [Fact]
    public void TheKeysReachTheMusicSliderAndEnterStepsItRoundFromFull()
    {
        var comfort = Open();
        var music = comfort.musicSlider!;
        // The limit of 12 presses ends the loop if the slider can't be reached, and the check
        // after it then fails.
        for (int tabs = 0; tabs < 12 && Focus.current != (IFocusTarget)music; tabs++)
        {
            run.host.Key(KeyCode.Tab);
            run.host.Step(2);
        }
        Assert.Same(music, Focus.current);
        run.host.Key(KeyCode.Return);
        run.host.Step(2);
        // The volume starts at full, so the first Enter wraps to 0 and the second adds a tenth of
        // full, giving 10 of 100.
        Assert.Equal(0, SoundVolumes.stored(SoundVolumes.MusicKey));
        run.host.Key(KeyCode.Return);
        run.host.Step(2);
        Assert.Equal(SoundVolumes.Full / 10, SoundVolumes.stored(SoundVolumes.MusicKey));
        Assert.Equal(SoundVolumes.Full, SoundVolumes.stored(SoundVolumes.EffectsKey));
    }

    [Fact]
    public void TheSwitchesAreStoredAndShown()
    {
        var comfort = Open();
        run.scope.Click(comfort.reducedMotionButton!);
        run.scope.Click(comfort.colourBlindButton!);
        Assert.Equal(1, KeyValueStore.GetInt(ComfortSettings.ReducedMotionKey));
        Assert.Equal(1, KeyValueStore.GetInt(ComfortSettings.ColourBlindHelpKey));
        // The stored number alone would not prove that the button looks switched on, so its active
        // mark is checked too.
        Assert.True(comfort.reducedMotionButton!.GetComponent<ToggleButtonHelper>()!.activeToggle!.activeSelf);
    }

    [Fact]
    public void SlidingTheMusicToTheLeftEndStoresZero()
    {
        var comfort = Open();
        var track = comfort.musicSlider!.track!;
        Assert.True(track.TryGetScreenBounds(out var box));
        // The click lands 0.1 inside the left edge, so it still hits the track, and the value must
        // come out as exactly 0.
        run.scope.Click(new System.Numerics.Vector2(box.xMin + 0.1f, box.center.Y));
        Assert.Equal(0, SoundVolumes.stored(SoundVolumes.MusicKey));
        Assert.Equal(100, SoundVolumes.stored(SoundVolumes.EffectsKey));
    }

    [Fact]
    public void TheLanguageRowSwitchesAtOnceAndKeepsTheSettingsOpen()
    {
        var comfort = Open();
        run.scope.Click(comfort.languageButton!);
        run.host.RunSeconds(1f);
        Assert.Equal(VarnelLanguage.German, LocalizedTexts.Language);
        Assert.Equal("de", KeyValueStore.GetString(LanguageSetting.LanguageKey));
        var rebuilt = GameObject.FindObjectOfType<SettingsLayerController>()!;
        // The switch builds a new settings layer, so the controller kept by Open is out of date
        // and the new one has to be looked up.
        Assert.NotSame(settings, rebuilt);
        Assert.True(rebuilt.comfortLayer!.gameObject.activeInHierarchy);
        var title = rebuilt.transform.Find("Panel/Ribbon/Title")!.gameObject.GetComponent<Brushville.Engine.UI.Text>()!;
        Assert.Equal("Einstellungen", title.text);
    }
}
