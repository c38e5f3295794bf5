/*
 * Boots the game into its consent dialog and drives the bot through an input whose methods do
 * nothing, so the run stays on that screen until the watchdog stops it. In each frame the bot acts
 * first and the host then steps. Afterwards the test reads the bot's finished flag, its summary
 * and the error lines collected on the way.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Hostile;

/// <summary>The bot's no-progress watchdog ends a run that cannot go on, whatever screen it is stuck on.</summary>
[Collection("Engine")]
public sealed class AutoplayWatchdogTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>Hands that reach nothing, as in a window too small to press anything in.</summary>
    sealed class TiedHands : IAutoplayInput
    {
        public void MovePointer(Vector2 point) { }
        public void SetPressed(bool pressed) { }
        public void TapKey(KeyCode key) { }
        public void ConnectGamepad(bool connected) { }
        public void TapPad(GamepadButton button) { }
        public void SetStick(Vector2 lean) { }
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void ARunStuckOnTheConsentDialogEndsWithOneErrorLine()
    {
        harness.WriteGameSettings("{" + GameHarness.AdsMember("never") + "}");
        var host = harness.host;
        GameBoot.Start();
        Assert.True(Varnel.ConsentNeeded);
        var errors = new List<string>();
        void Collect(Log.Level level, string line) { if (level == Log.Level.Error) errors.Add(line); }
        // Subscribed after the boot, so error lines of the start-up itself are not counted.
        Log.LineWritten += Collect;
        var bot = new AutoplayBot(new TiedHands(), 1);
        int frame = 0;
        try
        {
            // At the harness's 1/60 s a frame, StuckSeconds * 60 frames cover the limit and 600
            // more give ten seconds' grace; the bound keeps a bot that does not stop from hanging
            // the test.
            for (; frame < (int)(AutoplayBot.StuckSeconds * 60) + 600 && !bot.Finished; frame++)
            {
                bot.BeforeFrame();
                host.Step();
            }
        }
        finally { Log.LineWritten -= Collect; }
        Assert.True(bot.Finished, "the bot never gave up");
        Assert.True(Varnel.ConsentNeeded);
        Assert.Contains("no progress", Assert.Single(errors));
        Assert.Equal(1, bot.Summary().errors);
    }
}
