/*
 * Tests that move the engine's static state off its defaults, call EngineLoop.ResetAll and check
 * what came back and what stayed. The constructor resets first, so a test starts from defaults
 * whatever ran before it, and Dispose resets again so nothing leaks into the next one. Because
 * that state is static, the "Engine" collection keeps these tests from running beside others that
 * touch it.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.Core;

/// <summary>A reset leaves the engine as a new run finds it, and keeps what lasts between runs.</summary>
[Collection("Engine")]
public sealed class EngineResetTests : IDisposable
{
    public EngineResetTests() => EngineLoop.ResetAll();

    public void Dispose()
    {
        EngineLoop.ResetAll();
        // Stored values outlive ResetAll, as the last test shows, so the store needs a close of
        // its own.
        KeyValueStore.Close();
    }

    [Fact]
    public void TheScreenComesBackToItsDefaultSizeAndDensity()
    {
        // Built only for its effect on Screen; the host itself is not used.
        _ = new HeadlessHost(1920, 1080, 144f);

        EngineLoop.ResetAll();

        Assert.Equal((540, 960, 96f), (Screen.width, Screen.height, Screen.dpi));
    }

    [Fact]
    public void TheApplicationIsTheDesktopAtSixtyFramesAndPlaying()
    {
        Application.platform = RuntimePlatform.IPhone;
        Application.targetFrameRate = 30;
        Application.isPlaying = false;

        EngineLoop.ResetAll();

        Assert.Equal((RuntimePlatform.Desktop, 60, true), (Application.platform, Application.targetFrameRate, Application.isPlaying));
    }

    [Fact]
    public void TheRenderSettingsComeBackToTheirDefaults()
    {
        // Read right after the constructor's reset, so these are the defaults, and the test need
        // not repeat their values.
        var (ambient, background) = (RenderSettings.ambientLight, RenderSettings.backgroundColor);
        RenderSettings.ambientLight = Color.black;
        RenderSettings.backgroundColor = Color.black;

        EngineLoop.ResetAll();

        Assert.Equal((ambient, background), (RenderSettings.ambientLight, RenderSettings.backgroundColor));
    }

    [Fact]
    public void TheResourceCacheIsEmptiedAndTheRegistrationsStay()
    {
        int builds = 0;
        // The factory counts its runs: the first load makes it 1, and the load after the reset
        // makes it 2 only if the cached texture was dropped while the registration stayed.
        Resources.Register("Reset/Thing", () => { builds++; return new Texture2D(1, 1, "thing"); });
        try
        {
            var first = Resources.Load<Texture2D>("Reset/Thing");

            EngineLoop.ResetAll();

            var second = Resources.Load<Texture2D>("Reset/Thing");
            Assert.NotNull(second);
            Assert.NotSame(first, second);
            // Registrations survive a reset, so this one has to be removed by hand or later tests
            // would find it.
            Assert.Equal(2, builds);
        }
        finally { Resources.Unregister("Reset/Thing"); }
    }

    [Fact]
    public void TheRandomGeneratorForgetsItsSeed()
    {
        GameRandom.Seed(7);
        var seeded = Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, int.MaxValue)).ToArray();
        // Seeding with 7 again rewinds the generator: if the reset kept the seed, the next eight
        // draws would repeat the array exactly.
        GameRandom.Seed(7);

        EngineLoop.ResetAll();

        Assert.NotEqual(seeded, Enumerable.Range(0, 8).Select(_ => GameRandom.Range(0, int.MaxValue)).ToArray());
    }

    [Fact]
    public void TheOverlayTheProjectionTheMouseAndTheDragThresholdStartAfresh()
    {
        new GameObject("Overlay").AddComponent<Overlay>();
        // One frame runs the overlay's OnGUI, so there is a draw command for the reset to clear.
        new HeadlessHost().Step();
        Assert.NotEmpty(Gui.Commands);
        Canvas.WorldToScreen = p => p;
        Input.mousePresent = false;
        EventSystem.dragThreshold = 40f;

        EngineLoop.ResetAll();

        Assert.Empty(Gui.Commands);
        Assert.Null(Canvas.WorldToScreen);
        Assert.True(Input.mousePresent);
        Assert.Equal(10f, EventSystem.dragThreshold);
    }

    [Fact]
    public void ThePlayersStoreIsKeptAsARelaunchFindsIt()
    {
        KeyValueStore.SetInt("reset_kept", 3);

        EngineLoop.ResetAll();

        Assert.Equal(3, KeyValueStore.GetInt("reset_kept"));
    }

    sealed class Overlay : Component, IOnGUI
    {
        public void OnGUI() => Gui.DrawRect(0, 0, 10, 10, Color.white);
    }
}
