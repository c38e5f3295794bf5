/*
 * Plays the real game headlessly with the autoplay bot and checks what the bot reports against the
 * state the game ends in. Run prepares settings and saved values, boots the game, then drives bot
 * and host frame by frame until the bot finishes or a frame limit is reached; the tests vary the
 * platform, levels, saved state and input device. Each run leaves its harness in a field, which
 * Dispose releases after the test. The last test feeds AutoplayStats by hand and needs no game.
 */
using Brushville.Engine;
using Brushville.Engine.Diagnostics;
using Brushville.Game.Autoplay;
using Brushville.Game.Characters;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;
using Brushville.Game.Tests.LevelFlow;

namespace Brushville.Game.Tests.Autoplay;

/// <summary>
/// The game and engine keep static state, so these tests share the collection that keeps them from
/// running side by side with other engine tests.
/// </summary>
[Collection("Engine")]
public sealed class AutoplayRunTests : IDisposable
{
    /// <summary>
    /// Null until Run creates it, so a test that never calls Run disposes nothing. xUnit makes a
    /// new instance for each test case, so neither field carries over.
    /// </summary>
    GameHarness? harness;
    /// <summary>Frames after which the bot took its memory figures (and so asked for the next frame to be timed afresh).</summary>
    int memorySamples;

    public void Dispose() => harness?.Dispose();

    /// <summary>A first start of the game (consent unanswered, advertisements always filled) played by the bot.</summary>
    AutoplayBot Run(RuntimePlatform platform, int levels, int startLevel, string settings = "", int lastSeen = 0, Action? afterBoot = null,
        AutoplayInputMode mode = AutoplayInputMode.Mouse, Func<IAutoplayInput, IAutoplayInput>? hands = null)
    {
        harness = new GameHarness(platform);
        // A fixed seed makes the game's random choices repeat from run to run.
        GameRandom.Seed(1);
        // The settings text is spliced in front of the advertisement member, so a caller must end
        // it with a comma, as in "\"offline_gems_enabled\":1,".
        harness.WriteGameSettings("{" + settings + GameHarness.AdsMember("always", 1f) + "}");
        // Saved values are written before the boot so that the game starts from them.
        KeyValueStore.SetInt("level", startLevel);
        KeyValueStore.SetInt("lastTimestamp", lastSeen);
        var host = harness.host;
        GameBoot.Start();
        // Makes sure the run really begins with the consent question open; a later test relies on
        // the bot having answered it.
        Assert.True(Varnel.ConsentNeeded);
        // Runs when the game's objects exist but before the first frame, the place for a test to
        // change the booted state.
        afterBoot?.Invoke();
        IAutoplayInput input = new HeadlessAutoplayInput(host);
        var bot = new AutoplayBot(hands?.Invoke(input) ?? input, levels, mode);
        // At most 36000 frames, ten minutes of play at 60 a second. A bot that gets stuck
        // therefore ends the loop instead of hanging the test, and shows up through Finished or
        // the figures.
        for (int frame = 0; frame < 60 * 60 * 10 && !bot.Finished; frame++)
        {
            // The bot acts before the frame so the game sees its input in that step, and looks at
            // the outcome afterwards. The sample is a fixed one, as no real frame times are
            // measured here.
            bot.BeforeFrame();
            host.Step();
            if (bot.AfterFrame(new FrameSample(0.5, 0.5, 0, 0, 0))) memorySamples++;
        }
        return bot;
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, 1)]
    [InlineData(RuntimePlatform.Android, 1)]
    [InlineData(RuntimePlatform.IPhone, 8)]
    public void TheBotPlaysLevelAfterLevelThroughTheScreen(RuntimePlatform platform, int startLevel)
    {
        var bot = Run(platform, 3, startLevel);
        var stats = bot.Summary();
        Assert.True(bot.Finished);
        Assert.Equal(0, stats.errors);
        Assert.Equal(3, stats.levels);
        // Three levels of four walls each.
        Assert.Equal(12, stats.walls);
        // The level counter names the level to play next: starting at 8, three played levels leave
        // it at 11, and the controller on screen must agree.
        Assert.Equal(startLevel + 3, Var.getLevel());
        Assert.Equal(startLevel + 3, GameObject.FindObjectOfType<Brushville.Game.Puzzle.GameplayController>()!.level);
        Assert.False(Varnel.ConsentNeeded);
        Assert.True(stats.moves >= stats.walls);
        Assert.InRange(stats.houses, 3, 4);
        Assert.True(stats.houseMillisecondsMax > 0);
        Assert.True(stats.gems > 0);
        // The bot's own count must equal the balance the game saved.
        Assert.Equal(stats.gems, Var.getGems());
        Assert.Contains("autoplay: levels=3 ", stats.SummaryLine());
        // One memory reading for each of the three levels.
        Assert.Equal(3, memorySamples);
        Assert.True(stats.MemoryMegabytes(last: false).heap > 1);
    }

    /// <summary>Hands that pass everything on and note which input each call used.</summary>
    sealed class CountingHands(IAutoplayInput inner) : IAutoplayInput
    {
        public int pointer, keys, pad;
        public readonly HashSet<KeyCode> keysTapped = new();
        public void MovePointer(System.Numerics.Vector2 point) { pointer++; inner.MovePointer(point); }
        /// <summary>
        /// Only presses are counted. Letting go is not, so a bot that merely releases the pointer
        /// still passes as not using it.
        /// </summary>
        public void SetPressed(bool pressed) { if (pressed) pointer++; inner.SetPressed(pressed); }
        public void TapKey(KeyCode key) { keys++; keysTapped.Add(key); inner.TapKey(key); }
        public void ConnectGamepad(bool connected) => inner.ConnectGamepad(connected);
        public void TapPad(GamepadButton button) { pad++; inner.TapPad(button); }
        /// <summary>
        /// A stick returned to the centre is no use of the pad, just as a release is none of the
        /// pointer.
        /// </summary>
        public void SetStick(System.Numerics.Vector2 lean) { if (lean != System.Numerics.Vector2.Zero) pad++; inner.SetStick(lean); }
    }

    [Theory]
    [InlineData(AutoplayInputMode.Keyboard)]
    [InlineData(AutoplayInputMode.Gamepad)]
    public void TheBotPlaysTheMenuTheCityAndTheCharacterScreenWithOneInputAlone(AutoplayInputMode mode)
    {
        CountingHands? hands = null;
        // The factory keeps the wrapper it makes in a local, so the test can read the counts after
        // the run.
        var bot = Run(RuntimePlatform.Desktop, 4, 1, mode: mode, hands: inner => hands = new CountingHands(inner));
        var stats = bot.Summary();
        Assert.True(bot.Finished);
        Assert.Equal(0, stats.errors);
        Assert.Equal(4, stats.levels);
        // The run must reach the city and character screens and buy something, or the zero counts
        // below would prove nothing about those screens.
        Assert.True(stats.cityVisits >= 1 && stats.characterVisits >= 1 && stats.purchases > 0, stats.SummaryLine());
        Assert.Contains($" input={mode.ToString().ToLowerInvariant()} ", stats.SummaryLine());
        Assert.Equal(0, hands!.pointer);
        if (mode == AutoplayInputMode.Keyboard)
        {
            Assert.Equal(0, hands.pad);
            Assert.Contains(KeyCode.Tab, hands.keysTapped);
            Assert.Contains(KeyCode.Return, hands.keysTapped);
        }
        else
        {
            Assert.Equal(0, hands.keys);
            // More pad actions than moves: the menus and other screens need input besides the play
            // itself.
            Assert.True(hands.pad > stats.moves);
        }
    }

    /// <summary>
    /// Unlocking COW leads to one pick. With SPONGE the same character ends up in use without any
    /// pick, so the visit must leave the choice alone.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, CHARACTER_TYPE.COW, CHARACTER_TYPE.COW, 1)]
    [InlineData(RuntimePlatform.IPhone, CHARACTER_TYPE.COW, CHARACTER_TYPE.COW, 1)]
    [InlineData(RuntimePlatform.Desktop, CHARACTER_TYPE.SPONGE, CHARACTER_TYPE.SPONGE, 0)]
    public void OnAVisitTheBotPagesThroughAndPicksTheNextUnlockedCharacter(RuntimePlatform platform, CHARACTER_TYPE unlocked,
        CHARACTER_TYPE expected, int picks)
    {
        // One level more than FirstVisitAfter, so the run includes exactly the first visit and the
        // bot plays on after it.
        var bot = Run(platform, AutoplayBot.FirstVisitAfter + 1, 1, afterBoot: () => CharacterInfoController.Instance!.Unlock(unlocked));
        var stats = bot.Summary();
        Assert.Equal(0, stats.errors);
        Assert.Equal(AutoplayBot.FirstVisitAfter + 1, stats.levels);
        Assert.Equal(1, stats.characterVisits);
        Assert.Equal(picks, stats.characterPicks);
        Assert.Equal((int)expected, Var.getCurrentCharacterType());
        var screen = GameObject.FindObjectOfType<Brushville.Game.Puzzle.GameplayController>()!.ui_Characters!;
        Assert.False(screen.IsOpen);
        // The list must be left on the page of the character in use, not on the last page the bot
        // leafed to.
        Assert.Equal(screen.GetPageFromCharacter(expected), screen.scroll!.current_page_index);
    }

    [Fact]
    public void TheServicesClockRunsAnHourLaterForEveryLevelThePlayerHasPlayed()
    {
        var bot = Run(RuntimePlatform.Desktop, 2, 1);
        long ahead = VarnelServerTime.GetEpochSeconds() - DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        Assert.Equal(2, bot.stats.levels);
        // Two levels put the clock 7200 seconds ahead. The margin of 5 takes up the whole seconds
        // and the time between the two clock readings.
        Assert.InRange(ahead, 2 * 3600 - 5, 2 * 3600 + 5);
    }

    [Fact]
    public void TheBotTakesTheOfflineGemsThreeTimesForTheAdvertisementFirst()
    {
        const int away = 3 * 3600;
        // The last visit is saved as three hours before now, so the boot finds an absence to
        // reward.
        var bot = Run(RuntimePlatform.Desktop, 1, 1, "\"offline_gems_enabled\":1,", (int)(VarnelServerTime.GetEpochSeconds() - away));
        var stats = bot.Summary();
        Assert.Equal(0, stats.errors);
        Assert.Equal(1, stats.levels);
        var flow = GameObject.FindObjectOfType<Brushville.Game.Puzzle.GameplayController>()!;
        // The dialog must be gone, or the bot would have played on behind it.
        Assert.False(flow.ui_OfflineGems!.gameObject.activeSelf);
        // Three times the reward for three hours, plus at least 10 from the level played: if the
        // reward were 50, the floor would be 160. Taking the plain reward would fall short of the
        // tripled sum unless the level made up the difference.
        Assert.True(stats.gems >= 3 * UIOfflineGems.GetReward(away) + 10, $"gems {stats.gems}");
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop)]
    [InlineData(RuntimePlatform.Android)]
    public void TheBotVisitsTheCityBuysWhatItCanFramesAPlotAndComesBack(RuntimePlatform platform)
    {
        var bot = Run(platform, AutoplayBot.FirstCityVisitAfter + 1, 1);
        var stats = bot.Summary();
        Assert.True(bot.Finished);
        Assert.Equal(1, stats.cityVisits);
        Assert.Equal(1, stats.cityPlots);
        Assert.True(stats.cityHouses >= 1, $"houses {stats.cityHouses}");
        // Each purchase is a house or an upgrade, so more purchases than houses means at least one
        // upgrade; the next check holds the remainder to the bot's own count.
        Assert.True(stats.purchases > stats.cityHouses, $"purchases {stats.purchases}");
        Assert.Equal(stats.purchases - stats.cityHouses, stats.upgrades);
        Assert.True(Var.getPrestige() > 0);
        Assert.Equal(0, stats.errors);
    }

    [Fact]
    public void OnItsCityVisitTheBotClaimsAFullMineItCanSee()
    {
        // Read before the run, so the saved start time can be set five hours back from it and the
        // new one compared with it.
        long now = Brushville.Game.City.Mining.CityMiner.Now;
        try
        {
            var bot = Run(RuntimePlatform.Desktop, AutoplayBot.FirstCityVisitAfter + 1, 1, afterBoot: () =>
            {
                // Replaces the mine dialog with a template the bot can tap. Run has already set
                // the harness when this callback is called. Kept templates are forgotten
                // afterwards so that the replacement is the one used.
                harness!.Register(UIEffects.MineDialogPath, TappableMine.Template);
                UIEffects.ForgetTemplates();
                // A mine needs a house: the saved city owns house 0 at upgrade level 1, and the
                // mining data below gives the same index a start five hours ago.
                File.WriteAllText(Path.Combine(harness.folder, Brushville.Game.City.Data.CityInfoDataController.FileName),
                    "{\"savedCityHouses\":[{\"houseIndex\":0,\"upgradeLevel\":1,\"gardenUpgradeLevel\":0}]}");
                Var.SetMiningData("{\"m_keys\":[0],\"m_values\":[" + (now - 5 * 3600) + "]}");
            });
            var stats = bot.Summary();

            Assert.Equal(1, stats.minesClaimed);
            // The saved start was 18000 seconds before now, so a value of now or later can only
            // come from the claim.
            Assert.True(Brushville.Game.City.Mining.CityMiner.miningData[0] >= now, "the claimed mine started again");
            Assert.Equal(0, stats.errors);
        }
        finally
        {
            // Resources outlives the test, so the usual dialog is registered again even when an
            // assertion fails; otherwise later tests would get the tappable one.
            Resources.Register(UIEffects.MineDialogPath, Brushville.Game.Content.Effects.MineBubblePrefab.Build);
            UIEffects.ForgetTemplates();
        }
    }

    [Fact]
    public void TheSummaryLineNamesEveryFigure()
    {
        var stats = new AutoplayStats { levels = 2, special = 1, epic = 1, walls = 8, moves = 40, gems = 70, errors = 0, cityVisits = 3, cityPlots = 2, cityHouses = 4, purchases = 9, upgrades = 6, prestige = 3, minesClaimed = 1, tokens = 2 };
        stats.AddHouse(1.5);
        stats.AddHouse(3.25);
        // The four frames last 4, 8, 12 and 16 ms: their mean of 10 gives 100 frames a second, the
        // second of four is the median, 8, and the 99th percentile is the last, 16. Allocations of
        // 100 to 400 bytes give a mean of 250 and a median of 200.
        foreach (var ms in new[] { 1.0, 2.0, 3.0, 4.0 }) stats.AddFrame(new FrameSample(ms * 4, ms, ms / 2, ms * 2, (long)ms * 100));
        // The whole line is compared, so the order, names and decimals of the figures are fixed
        // too. Figures never set appear as zero, and the input as mouse.
        Assert.Equal("autoplay: levels=2 special=1 epic=1 walls=8 moves=40 gems=70 slots=0 character_visits=0 character_picks=0 city_visits=3 city_plots=2 houses=4 purchases=9 upgrades=6 prestige=3 mines_claimed=1 tokens=2 input=mouse errors=0 " +
            "fps=100.0 frame_ms_p50=8.000 frame_ms_p99=16.000 frame_ms_max=16.000 frames_over_33ms=0 update_ms_p50=2.000 update_ms_p99=4.000 update_ms_max=4.000 " +
            "draw_ms_p50=1.000 draw_ms_p99=2.000 draw_ms_max=2.000 present_ms_p50=4.000 present_ms_p99=8.000 present_ms_max=8.000 " +
            "alloc_bytes_per_frame=250 alloc_bytes_p50=200 house_ms_p99=3.250 house_ms_max=3.250 " +
            "rss_mb_first50=0.0 rss_mb_last50=0.0 heap_mb_first50=0.0 heap_mb_last50=0.0",
            stats.SummaryLine());
    }
}
