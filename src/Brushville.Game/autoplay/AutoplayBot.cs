using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Diagnostics;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.City.Screen;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.State;
using Brushville.Game.Scenes;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Autoplay;

/// <summary>
/// A patient player that plays the game through the same input a person uses. Before every frame it looks at the
/// screen and acts: it answers the consent dialog, sits every advertisement out to the end of its countdown and closes
/// it, closes the rate dialog, takes the offline gems (the x3 claim when offered), presses play, paints each wall with
/// the moves of <see cref="SlidePlanner"/> (swipes of the mouse or a finger, arrow keys, or the gamepad's stick), and claims each level's
/// reward (the x3 claim when it is offered), taking every spin of the slot machine after an epic level. Now and then
/// it changes its character on the character screen, visits the city, and on its first visits of the menu it
/// presses each social button of the settings once and asks the exit question, answering no. It plays with one input
/// alone (<see cref="AutoplayInputMode"/>): the mouse presses buttons at the middle of their rectangle on the screen,
/// the keyboard and the gamepad walk the focus ring onto them and press. Told to settle (<see cref="settleOnNewScreen"/>),
/// it waits that long on each screen it sees for the first time and names it in <see cref="ScreenToReport"/> once it
/// has settled, for a report of each screen. With a level goal it stops once that many levels were
/// completed and the next level has loaded.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>Seconds the bot lets the level completed screen settle before it claims.</summary>
    public const float ClaimPatience = 2f;
    /// <summary>Seconds without any progress after which the run counts as stuck and ends.</summary>
    public const float StuckSeconds = 90f;
    /// <summary>Screen pixels of a swipe.</summary>
    public const float SwipeLength = 60f;
    /// <summary>Frames a move may take to start before the bot looks again.</summary>
    public const int MoveStartFrames = 10;

    readonly IAutoplayInput input;
    readonly int? levelGoal;
    readonly Queue<Action> steps = new();
    readonly HashSet<WallController> countedWalls = new();
    readonly int errorsAtStart = Log.ErrorCount;
    readonly int gemsAtStart = Var.getGems();

    GameplayController? flow;
    GameplayController? countedFlow;
    GameplayController? timedFlow;
    UISlots? slotsSeenOpen;
    WallController? planWall;
    List<MOVE_SIDE>? plan;
    int planStep;
    (int x, int z) expectedCell;
    int movingFor = -1;
    float completedFor;
    float idleFor;
    int caughtErrors;
    readonly HashSet<string> screensSettled = new();
    string? settlingOn;
    float settlingFor;

    /// <summary>Seconds to wait on a screen seen for the first time before acting on it; 0: no waiting.</summary>
    public float settleOnNewScreen;

    /// <summary>The screen that settled before this frame, seen for the first time; null in every other frame.</summary>
    public string? ScreenToReport { get; private set; }
    /// <summary>A level was completed this frame: its memory figures are taken once the frame is over.</summary>
    bool memoryDue;

    public AutoplayStats stats { get; } = new();

    /// <summary>True once the level goal was reached (and the next level loaded), or the run got stuck.</summary>
    public bool Finished { get; private set; }

    /// <summary>
    /// How much later the services' clock runs for each level the bot has played: it plays like someone who drops in
    /// for a level now and then, so the city's mines fill over a run as they would over a player's days.
    /// </summary>
    public static readonly TimeSpan ClockPerLevel = TimeSpan.FromHours(1);

    public AutoplayBot(IAutoplayInput input, int? levelGoal, AutoplayInputMode mode = AutoplayInputMode.Mouse)
    {
        this.input = input;
        this.levelGoal = levelGoal;
        this.mode = mode;
        stats.input = mode.ToString().ToLowerInvariant();
        if (mode == AutoplayInputMode.Gamepad) input.ConnectGamepad(true);
        var clock = VarnelServerTime.Clock;
        VarnelServerTime.Clock = () => clock() + ClockPerLevel * stats.levels;
    }

    /// <summary>Looks at the game and sets the input for the next frame.</summary>
    public void BeforeFrame()
    {
        try
        {
            ScreenToReport = null;
            Observe();
            if (Finished || Settling()) return;
            if (steps.Count > 0) steps.Dequeue()();
            else Decide();
        }
        catch (Exception e)
        {
            caughtErrors++;
            Log.Warning("autoplay: " + e);
        }
    }

    /// <summary>
    /// Records how long the frame took, part by part, and what it allocated; after a level was completed it then
    /// takes the memory figures (a full collection first). True when it did: that time is the bot's, not the game's,
    /// so the caller starts timing the next frame afresh.
    /// </summary>
    public bool AfterFrame(in FrameSample frame)
    {
        stats.AddFrame(frame);
        if (!memoryDue) return false;
        memoryDue = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        stats.AddLevelMemory(Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        return true;
    }

    /// <summary>The run's figures as they stand; errors count error log lines and exceptions since the bot started.</summary>
    public AutoplayStats Summary()
    {
        stats.errors = Log.ErrorCount - errorsAtStart + caughtErrors;
        stats.gems = Var.getGems() - gemsAtStart;
        stats.cityHouses = BuiltPlotsInSaveFile();
        stats.upgrades = UpgradesInSaveFile();
        stats.prestige = City.Prestige.PrestigeLevelsFromLauncher.GetCurrentLevel();
        stats.tokens = TokensPaid();
        return stats;
    }

    void Observe()
    {
        // The watchdog covers every state, the loading scene and its consent dialog included.
        idleFor += Time.unscaledDeltaTime;
        if (idleFor > StuckSeconds)
        {
            Log.Error($"autoplay: no progress for {StuckSeconds} s on level {Var.getLevel()}");
            Finished = true;
            return;
        }
        var current = GameObject.FindObjectOfType<GameplayController>();
        if (current != flow)
        {
            if (flow != null && levelGoal is { } goal && stats.levels >= goal) Finished = true;
            flow = current;
            countedWalls.Clear();
            planWall = null;
            movingFor = -1;
            completedFor = 0f;
            steps.Clear();
            input.SetPressed(false);
        }
        if (flow == null) return;
        if (timedFlow != flow && flow.house != null)
        {
            timedFlow = flow;
            stats.AddHouse(flow.houseBuildMilliseconds);
        }
        if (flow.house != null)
            foreach (var wall in flow.house.walls)
                if (wall.wallSuccessfullyCompleted && countedWalls.Add(wall)) Progress(() => stats.walls++);
        if (flow.levelCompleted && countedFlow != flow)
        {
            countedFlow = flow;
            Progress(() =>
            {
                stats.levels++;
                memoryDue = true;
                if (flow.isSpecialLevelNow) stats.special++;
                if (flow.isEpicLevelNow) stats.epic++;
            });
        }
        var slots = flow.ui_Slots;
        if (slots != null && slots.gameObject.activeSelf && slotsSeenOpen != slots)
        {
            slotsSeenOpen = slots;
            stats.slots++;
        }
    }

    /// <summary>True while the bot waits on a screen it sees for the first time; a press under way is finished first.</summary>
    bool Settling()
    {
        if (settleOnNewScreen <= 0f || steps.Count > 0) return false;
        var name = CurrentScreen.Name();
        if (screensSettled.Contains(name)) return false;
        if (settlingOn != name)
        {
            settlingOn = name;
            settlingFor = 0f;
        }
        settlingFor += Time.unscaledDeltaTime;
        idleFor = 0f;
        if (settlingFor < settleOnNewScreen) return true;
        screensSettled.Add(name);
        ScreenToReport = name;
        return false;
    }

    void Progress(Action count)
    {
        count();
        idleFor = 0f;
    }

    void Decide()
    {
        if (AnswerServices()) return;
        if (flow == null) return;
        if (PressButton(flow.ui_AndroidRateLayer?.GetComponent<AndroidRateController>()?.closeButton)) return;
        var offline = flow.ui_OfflineGems;
        if (offline != null && offline.gameObject.activeSelf)
        {
            if (!PressButton(offline._claimX3)) PressButton(offline._claim);
            return;
        }
        if (flow.ui_Characters is { IsOpen: true } characters)
        {
            VisitCharacters(characters);
            return;
        }
        if (flow.ui_ExitLayer is { activeSelf: true } exitLayer && exitLayer.GetComponent<ExitLayerController>() is { } exit)
        {
            AnswerExit(exit);
            return;
        }
        if (flow.ui_SettingsLayer is { activeSelf: true } layer && layer.GetComponent<SettingsLayerController>() is { } settings)
        {
            VisitSettings(settings);
            return;
        }
        if (flow.ui_Cities?.GetComponent<UICities>() is { } city && city.gameObject.activeSelf)
        {
            VisitCity(city);
            return;
        }
        if (!flow.levelStarted)
        {
            if (StartSettingsVisit()) return;
            if (StartExitVisit()) return;
            if (StartCharacterVisit()) return;
            if (StartCityVisit()) return;
            PressButton(flow.ui_Menu?.playButton);
            return;
        }
        if (flow.ui_Slots is { } slots && slots.gameObject.activeSelf) PlaySlots(slots);
        else if (flow.levelCompleted) Claim();
        else Paint();
    }

    /// <summary>Every spin the machine offers (the extra ones for advertisements), then the way out; "no thanks" only when no advertisement came.</summary>
    void PlaySlots(UISlots slots)
    {
        if (slots._state == UISlots.State.Spinning) return;
        if (PressButton(slots._spinBtn?.GetComponent<Button>())) return;
        var noThanks = slots.transform.Find("BG/NoThanks")?.GetComponent<Button>();
        if (slots._state == UISlots.State.Waiting && slots._waitTimer > slots._adWaitTime) PressButton(noThanks);
    }

    /// <summary>The consent dialog is answered at once; an advertisement is closed once its countdown has run out.</summary>
    bool AnswerServices()
    {
        var overlay = GameObject.FindObjectOfType<ServicesOverlay>();
        if (Varnel.ConsentNeeded)
        {
            PressButton(overlay?.consentDialog?.acceptButton);
            return true;
        }
        if (Varnel.CurrentAd is not { } ad) return false;
        if (ad.countdownDone) PressButton(overlay?.adCard?.closeButton);
        return true;
    }

    void Claim()
    {
        completedFor += Time.unscaledDeltaTime;
        var screen = flow!.ui_LevelCompleted;
        if (screen == null || completedFor < ClaimPatience) return;
        foreach (var button in new[] { screen.claimEpic, screen.claimx3Button, screen.claimButton })
            if (PressButton(button)) return;
    }

    void Paint()
    {
        var wall = flow!.currentWall;
        var board = wall?.board;
        if (wall == null || board?.painter == null || !wall.canPaint || wall.isFullyPainted) return;
        if (board.painterIsMovingNow)
        {
            movingFor = -1;
            return;
        }
        if (movingFor >= 0 && ++movingFor < MoveStartFrames) return;
        movingFor = -1;
        var cell = (board.painter.x_pos, board.painter.z_pos);
        if (planWall != wall || plan == null || planStep >= plan.Count || cell != expectedCell)
        {
            planWall = wall;
            plan = SlidePlanner.Plan(board);
            planStep = 0;
            if (plan == null)
            {
                Log.Error($"autoplay: no moves finish the wall '{wall.gameObject.name}' on level {Var.getLevel()}");
                Finished = true;
                return;
            }
            if (plan.Count == 0) return;
        }
        var side = plan[planStep];
        var path = board.PathFrom(cell.Item1, cell.Item2, side);
        var open = Vector2.Zero;
        if (path.Count == 0 || (!usesFocus && !ScreenTargets.TryGetOpenPoint(out open))) return;
        expectedCell = (path[^1].x_pos, path[^1].z_pos);
        planStep++;
        stats.moves++;
        idleFor = 0f;
        movingFor = 0;
        MovePainter(side, open);
    }

    static KeyCode KeyFor(MOVE_SIDE side) => side switch
    {
        MOVE_SIDE.UP => KeyCode.UpArrow,
        MOVE_SIDE.DOWN => KeyCode.DownArrow,
        MOVE_SIDE.LEFT => KeyCode.LeftArrow,
        _ => KeyCode.RightArrow,
    };

    /// <summary>A finger down, a drag of <see cref="SwipeLength"/> pixels the move's way over the next frame, then up.</summary>
    void Swipe(Vector2 from, MOVE_SIDE side)
    {
        var way = side switch
        {
            MOVE_SIDE.UP => Vector2.UnitY,
            MOVE_SIDE.DOWN => -Vector2.UnitY,
            MOVE_SIDE.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        input.MovePointer(from);
        input.SetPressed(true);
        steps.Enqueue(() => input.MovePointer(from + way * SwipeLength));
        steps.Enqueue(() => input.SetPressed(false));
    }

    /// <summary>Down on the point this frame, up the next, then a frame for the press to take effect.</summary>
    void Press(Vector2 point)
    {
        input.MovePointer(point);
        input.SetPressed(true);
        steps.Enqueue(() => input.SetPressed(false));
        steps.Enqueue(() => { });
    }
}
