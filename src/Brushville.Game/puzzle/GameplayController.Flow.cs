using System.Diagnostics;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The level from scene start to the next house: the start of the scene, the level start on the play button, the
/// completion of each wall and of the level, and the reload of the scene for the next level.
/// </summary>
public sealed partial class GameplayController
{
    public const string GameplaySceneName = "GameplayScene";
    public const float SceneFadeDamp = 3.25f;
    public static readonly Color SceneFadeColor = new(0.05f, 0.05f, 0.05f, 1f);

    public const float RibbonDelay = 0.4f;
    public const float HintFadeInSeconds = 0.3f;
    public const float HintDelay = 1f;
    public const float WallTurnSeconds = 0.65f;
    public const float PainterCopyShrinkSeconds = 0.25f;
    public const float CompletedCameraHeight = 17.25f;
    public const float CompletedCameraSeconds = 3f;
    public const float GradientHeight = 5f;
    public const float GradientSeconds = 2.6f;
    public const float CompletedTurnDelay = 0.1f;
    public const float CompletedTurnDegrees = -390f;
    public const float CompletedTurnSeconds = 2.6f;
    public const float EndlessTurnDelay = 2.5f;
    public const float DecorationGrowSeconds = 0.65f;

    static readonly string[] WallKeys = { "wall_1", "wall_2", "wall_3", "wall_4" };

    /// <summary>The scene start: the level's kind and background, the gem counter, the house, the sound default, the rate dialog and the city's price tables.</summary>
    void startScene()
    {
        Application.targetFrameRate = 60;
        level = Var.getLevel();
        if (!Var.offline_gems_initial_check)
        {
            Var.offline_gems_initial_check = true;
            if (CanShowOfflinePopup()) checkOffline();
        }

        (isSpecialLevelNow, isEpicLevelNow) = ChooseLevelKind(level);
        current_bg_color = BACKGROUND_COLOR.YELLOW;
        if (isSpecialLevelNow)
        {
            current_bg_color = Var.getSpecialBackgroundColor();
            if (dustParticles != null)
            {
                dustParticles.gameObject.SetActive(true);
                dustParticles.Play();
            }
        }
        if (isEpicLevelNow)
        {
            current_bg_color = Var.getEpicBackgroundColor();
            ground_epic?.SetActive(true);
            ground?.SetActive(false);
        }
        ground?.GetComponent<GroundController>()?.setBackground(current_bg_color);
        payUnclaimedLevelReward();
        ui_itemAmountController?.setItems(Var.getGems(), false);

        var clock = Stopwatch.StartNew();
        prepareHouse();
        houseBuildMilliseconds = clock.Elapsed.TotalMilliseconds;

        applySoundDefault();
        openAndroidRateDialog();
        CityBuilderInfo.LoadTables();
        prepareCityButton();
    }

    /// <summary>The remote sound setting decides once per installation; later changes by the player stand.</summary>
    static void applySoundDefault()
    {
        int s = VarnelConfigAccess.GetSoundEnabled();
        if (KeyValueStore.GetInt("abTestSounds") != 0) return;
        KeyValueStore.SetInt("abTestSounds", 1);
        if (s is 0 or 1) SoundSingleton.Instance?.setSoundEnabled(s == 1);
    }

    void openAndroidRateDialog()
    {
        if (!Var.IsAndroid() || KeyValueStore.GetInt("androidRateShowed") != 0 || level <= VarnelConfigAccess.GetRateUsAfterLevel()) return;
        rateDialogWaiting = true;
        showWaitingRateDialog();
    }

    /// <summary>Seconds without any layer opening or closing before the waiting rate dialog may open.</summary>
    public const float RateDialogQuietSeconds = 0.5f;

    /// <summary>
    /// The rate dialog asked for at the scene's start waits until no other layer is open (an advertisement still on
    /// screen, the consent dialog, the offline gems popup, …) and none has opened or closed for a moment, and until no
    /// finger or button is down, so only one dialog shows at a time and the tap that closed another is not its own. It
    /// does not open once the level has started; it counts as shown only when it opens.
    /// </summary>
    void showWaitingRateDialog()
    {
        if (!rateDialogWaiting || levelStarted || Varnel.IsShowingAd || !LayerStack.QuietFor(RateDialogQuietSeconds)) return;
        if (Input.GetMouseButton(0) || Input.touchCount > 0) return;
        rateDialogWaiting = false;
        KeyValueStore.SetInt("androidRateShowed", 1);
        if (ui_AndroidRateLayer != null)
        {
            ui_AndroidRateLayer.SetActive(true);
            ui_AndroidRateLayer.GetComponent<AndroidRateController>()?.animate();
        }
        Varnel.showCustomRateAppPopup();
    }

    readonly List<WallController> wallsToCheck = new();

    /// <summary>The level's work of every frame: the skip-wall button's timer, the walls' completion and the finished house.</summary>
    void updateLevel()
    {
        showWaitingRateDialog();
        pointSwipeHint();
        if (levelStarted && !levelCompleted)
        {
            timerForSkipButton -= Time.deltaTime;
            if (timerForSkipButton <= 0f)
            {
                timerForSkipButton = VarnelConfigAccess.GetSkipWallButtonAppearDelay();
                if (ui_Gameplay != null && Varnel.isRewardedAvailable(VarnelApp.AdRewardedSkipWall)) ui_Gameplay.showSkipWallButton();
            }
        }
        if (house == null) return;
        if (levelCompleted) lookAtHouse();
        bool allPainted = house.walls.Count > 0;
        // The walls as they stand at the start of the check: completing one may change the house's list.
        wallsToCheck.Clear();
        wallsToCheck.AddRange(house.walls);
        foreach (var wall in wallsToCheck)
        {
            if (wall.isFullyPainted && !wall.wallSuccessfullyCompleted)
            {
                wall.wallSuccessfullyCompleted = true;
                wallCompleted(wall);
            }
            allPainted &= wall.isFullyPainted;
        }
        if (allPainted) onLevelCompleted();
        rotateFinishedHouse();
    }

    /// <summary>The play button: the level starts once.</summary>
    public void didSelectMenuPlayButton()
    {
        if (!levelStarted) onLevelStarted();
    }

    public void onLevelStarted()
    {
        if (isSpecialLevelNow)
            Tweener.DelayedCall(RibbonDelay, () =>
            {
                ui_Gameplay?.showSpecialLevelRibbon();
                playSound("special_level_start");
            }).SetTarget(this);
        if (isEpicLevelNow)
            Tweener.DelayedCall(RibbonDelay, () =>
            {
                ui_Gameplay?.showEpicLevelRibbon();
                playSound("epic_start");
            }).SetTarget(this);
        Varnel.trackLevelStarted(level);
        playSound("zoom_in");
        levelStarted = true;
        ui_Menu?.animateOnExit();

        var first = house?.walls.FirstOrDefault();
        if (first != null)
        {
            first.canPaint = true;
            first.showPainter(true);
            scaleCamera(BoardGrid(first), 1, true, false);
        }
        showSwipeHint();
    }

    /// <summary>On the first level the hint shows at once; on later levels a second later, unless a move comes first.</summary>
    void showSwipeHint()
    {
        var hint = ui_Tutorial;
        if (hint == null) return;
        void Appear()
        {
            hint.gameObject.SetActive(true);
            hint.alpha = 0f;
            FadeHint(hint, 1f, HintFadeInSeconds);
        }
        if (level == 1) Appear();
        else Tweener.Sequence().AppendInterval(HintDelay).AppendCallback(Appear).SetId(HintTweenId).SetTarget(this);
    }

    /// <summary>While the swipe hint shows and the painter stands still, it points at a move that paints.</summary>
    void pointSwipeHint()
    {
        if (ui_Tutorial is not { } hint || !hint.gameObject.activeInHierarchy || levelCompleted) return;
        if (currentWall is not { canPaint: true, board: { painterIsMovingNow: false } board }) return;
        hint.GetComponent<SwipeHintPointer>()?.Point(SwipeHintPointer.PaintingMove(board));
    }

    static Tween FadeHint(CanvasGroup hint, float alpha, float seconds) =>
        Tweener.To(() => hint.alpha, a => hint.alpha = a, alpha, seconds).SetEase(Ease.InOutSine).SetTarget(hint);

    /// <summary>A wall is done: its painter leaves, the camera turns to the next unpainted wall, and an interstitial may show.</summary>
    public void wallCompleted(WallController wall)
    {
        if (TapticEngine.isHapticSupported() && TapticEngine.is_HapticEnabled()) TapticEngine.TriggerMedium();
        timerForSkipButton = VarnelConfigAccess.GetSkipWallButtonAppearDelay();
        ui_Gameplay?.hideSkipWallButton();
        if (wall.board != null)
        {
            wall.board.boardCompleted = true;
            wall.board.onWallPaintCompleted();
        }
        wall.canPaint = false;
        shrinkPainterCopy(wall);
        wall.hidePainter();
        wall.tilesParent?.SetActive(false);

        var (next, n) = NextWallAfter(wall);
        if (next != null)
        {
            playSound("Spin_1_wall");
            cameraAncer?.transform.TweenLocalRotate(new Vector3(0, -90f * n, 0), WallTurnSeconds * n, RotateMode.LocalAxisAdd)
                .SetEase(Ease.InOutCubic)
                .OnComplete(() =>
                {
                    next.canPaint = true;
                    next.showPainter(true);
                    playSound("tool_appear");
                });
            scaleCamera(BoardGrid(next), n, true, false);
            scaleCurrentWall(next, true);
        }

        if (level < VarnelConfigAccess.GetInterstitial_show_min_level()) return;
        string place = next != null ? VarnelApp.AdInterstitialWallCompleted
            : isSpecialLevelNow || isEpicLevelNow ? VarnelApp.AdInterstitialLastWallCompletedRareLevel
            : VarnelApp.AdInterstitialLastWallCompleted;
        Varnel.showInterstitial(place);
    }

    /// <summary>A copy of the painter stays where it stood on the wall and shrinks away.</summary>
    static void shrinkPainterCopy(WallController wall)
    {
        var painter = wall.board?.painter;
        if (painter == null || !painter.gameObject.activeSelf) return;
        var copy = GameObject.Instantiate(painter.gameObject, wall.transform);
        copy.transform.position = painter.transform.position;
        copy.transform.rotation = painter.transform.rotation;
        copy.transform.TweenScale(0f, PainterCopyShrinkSeconds).SetEase(Ease.InOutSine).OnComplete(() => GameObject.Destroy(copy));
    }

    /// <summary>The first wall after <paramref name="wall"/> in playing order that is not fully painted, and how many places on it is.</summary>
    (WallController? next, int places) NextWallAfter(WallController wall)
    {
        if (house == null) return (null, 0);
        int at = house.walls.IndexOf(wall);
        for (int i = at + 1; i < house.walls.Count; i++)
            if (!house.walls[i].isFullyPainted) return (house.walls[i], i - at);
        return (null, 0);
    }

    /// <summary>A board's size in tiles: (columns, rows), its local scale x and z.</summary>
    static Vector2 BoardGrid(WallController wall)
    {
        var s = wall.board?.transform.localScale ?? Vector3.One;
        return new Vector2(s.X, s.Z);
    }

    /// <summary>The gems a level pays: the multiplier times the first wall's height plus the mean of the first two widths, plus 10.</summary>
    public static int LevelReward(float multiplier, Vector3 firstBoardScale, Vector3 secondBoardScale) =>
        (int)(multiplier * (firstBoardScale.Z + (firstBoardScale.X + secondBoardScale.X) * 0.5f)) + 10;

    /// <summary>The fourth wall is done: counters, reward, paint, the level completed screen and the camera's flight up. Runs once.</summary>
    public void onLevelCompleted()
    {
        if (levelCompleted) return;
        if (isSpecialLevelNow)
        {
            Var.setSpecialLevelCounter(Saturating.Add(Var.getSpecialLevelCounter(), 1));
            ui_Gameplay?.hideSpecialLevelRibbon();
            playSound("special_level_complete");
        }
        else if (isEpicLevelNow)
        {
            Var.setEpicLevelCounter(Saturating.Add(Var.getEpicLevelCounter(), 1));
            ui_Gameplay?.hideEpicLevelRibbon();
            playSound("epic_complete");
            KeyValueStore.SetInt("epic_level_show", 0);
        }
        Var.setLevelPlayedForSpecialLevel(Saturating.Add(Var.getLevelPlayedForSpecialLevel(), 1));
        // A cooldown that ran out counts on below 0 ("due" is "at most 0"), held at the smallest count rather than wrapping.
        Var.setSpecialLevelCooldown(Saturating.Add(Var.getSpecialLevelCooldown(), -1));
        Var.setEpicLevelCooldown(Saturating.Add(Var.getEpicLevelCooldown(), -1));

        var walls = house?.walls;
        if (walls is { Count: >= 2 })
            currentGems = LevelReward(VarnelConfigAccess.GetLevelCompletedRewardMultiplier(),
                walls[0].board?.transform.localScale ?? Vector3.One, walls[1].board?.transform.localScale ?? Vector3.One);
        ui_LevelCompleted?.refreshGemsCount(currentGems, false);
        if (ui_Tutorial != null) FadeHint(ui_Tutorial, 0f, HintFadeOutSeconds);
        ui_Gameplay?.hideSkipWallButton();
        house?.PaintOnLevelCompleted(Var.getWallColor(Var.getEnviromentColor()));
        Varnel.trackLevelCompleted(level, 0);
        playSound("Complete");
        foreach (var key in WallKeys) KeyValueStore.SetString(key, "");

        levelCompleted = true;
        level = Saturating.Add(level, 1);
        Var.setLevel(level);
        Var.setUnclaimedLevelReward(currentGems);

        if (ui_LevelCompleted != null)
        {
            ui_LevelCompleted.gameObject.SetActive(true);
            ui_LevelCompleted.animate(isSpecialLevelNow, isEpicLevelNow);
        }
        flyCameraUp();
        liftGradient(ground);
        if (isEpicLevelNow) liftGradient(ground_epic);
        if (cameraAncer != null)
            cameraAncer.transform.TweenLocalRotate(new Vector3(0, CompletedTurnDegrees, 0), CompletedTurnSeconds, RotateMode.LocalAxisAdd)
                .SetEase(Ease.InOutSine).SetDelay(CompletedTurnDelay);
        Tweener.DelayedCall(EndlessTurnDelay, startEndlessTurn).SetTarget(this);
        if (walls != null)
            foreach (var wall in walls)
            {
                var decoration = wall.envirenment?.transform;
                if (decoration == null) continue;
                Tweener.To(() => decoration.localScale.Y, y => decoration.localScale = decoration.localScale with { Y = y }, 1f, DecorationGrowSeconds)
                    .SetEase(Ease.InOutCubic).SetTarget(decoration);
            }
    }

    /// <summary>The camera rises and, for a wide house, comes closer, over 3 s.</summary>
    void flyCameraUp()
    {
        if (cam == null) return;
        var t = cam.transform;
        float d = biggestWallSize.X > 4 ? (biggestWallSize.X - 4) * 5 : 0;
        var p = t.localPosition;
        t.TweenLocalMove(new Vector3(p.X, CompletedCameraHeight, p.Z - d), CompletedCameraSeconds).SetEase(Ease.InOutCubic);
    }

    static void liftGradient(GameObject? groundObject)
    {
        var gradient = groundObject?.GetComponent<GroundController>()?.gradient;
        gradient?.transform.TweenLocalMoveY(GradientHeight, GradientSeconds).SetEase(Ease.InOutSine);
    }

    /// <summary>After the reward is taken: an interstitial may show, and the scene fades out and loads again for the next level.</summary>
    public void nextHouse()
    {
        if (level >= VarnelConfigAccess.GetInterstitial_show_min_level()) Varnel.showInterstitial(VarnelApp.AdInterstitialLevelCompleted);
        playSound("next");
        Var.ChangeScene(GameplaySceneName, SceneFadeColor, SceneFadeDamp);
        if (Var.IsIos() && level > VarnelConfigAccess.GetRateUsAfterLevel()) Varnel.showRateAppPopup();
    }

    /// <summary>A new painter (another character chosen) on every wall.</summary>
    public void updatePainter()
    {
        if (house == null) return;
        foreach (var wall in house.walls) wall.updatePainter();
    }
}
