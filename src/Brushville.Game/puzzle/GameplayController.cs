using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.Shell;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The level flow of the gameplay scene: waits for the menu's play button, watches the framed wall and completes it
/// when it is fully painted; the menu's and its layers' buttons and the back key land here.
/// </summary>
public sealed partial class GameplayController : Component
{
    /// <summary>Seconds from the rate button to the dialog's closing when the store page opens.</summary>
    public const float RateCloseDelay = 0.5f;

    public WallController? currentWall;
    public UIMenu? ui_Menu;
    public GameObject? ui_SettingsLayer;
    public GameObject? ui_ExitLayer;
    public GameObject? ui_AndroidRateLayer;
    public bool levelStarted;

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) onBackKey();
        var wall = currentWall;
        if (wall == null || !wall.isFullyPainted || wall.wallSuccessfullyCompleted) return;
        CompleteWall(wall);
    }

    /// <summary>Ends a wall: no more input, the painter leaves, the tiles give way to the painted slab.</summary>
    public static void CompleteWall(WallController wall)
    {
        wall.wallSuccessfullyCompleted = true;
        if (wall.board != null) wall.board.boardCompleted = true;
        wall.canPaint = false;
        wall.hidePainter();
        wall.tilesParent?.SetActive(false);
        wall.board?.onWallPaintCompleted();
    }

    /// <summary>The level starts: the menu leaves and the first wall takes the player's swipes with its painter shown.</summary>
    public void onLevelStarted()
    {
        levelStarted = true;
        ui_Menu?.animateOnExit();
        if (currentWall == null) return;
        currentWall.canPaint = true;
        currentWall.showPainter(true);
    }

    /// <summary>
    /// The back key, before the level starts and while the rate dialog is closed: it closes the settings when they are
    /// open, else closes the exit question when it is open or opens it when it is closed.
    /// </summary>
    public void onBackKey()
    {
        if (levelStarted || IsOpen(ui_AndroidRateLayer)) return;
        if (IsOpen(ui_SettingsLayer)) didSelectSettingsBack();
        else if (IsOpen(ui_ExitLayer)) didSelectExitLayerNo();
        else openExitLayer();
    }

    public void didSelectMenuPlayButton()
    {
        if (!levelStarted) onLevelStarted();
    }

    public void didSelectMenuSettings()
    {
        if (ui_SettingsLayer == null) return;
        ui_SettingsLayer.SetActive(true);
        ui_SettingsLayer.GetComponent<SettingsLayerController>()?.animateOnEnter();
    }

    public void didSelectSettingsBack() => ui_SettingsLayer?.SetActive(false);

    public void openExitLayer()
    {
        if (ui_ExitLayer == null) return;
        ui_ExitLayer.SetActive(true);
        ui_ExitLayer.GetComponent<ExitLayerController>()?.prepare();
    }

    public void didSelectExitLayerNo() => ui_ExitLayer?.SetActive(false);

    public void didSelectExitLayerYes() => Application.Quit();

    public void didSelectAndroidRateClose() => ui_AndroidRateLayer?.SetActive(false);

    /// <summary>More stars than the remote threshold open the store page and close the dialog shortly after; fewer close it at once.</summary>
    public void didSelectAndroidRateRate()
    {
        var dialog = ui_AndroidRateLayer?.GetComponent<AndroidRateController>();
        if (dialog != null && dialog.selectedStars > Varnel.gameConfig.rate_us_stars)
        {
            Application.OpenURL(StorePage);
            Tweener.DelayedCall(RateCloseDelay, didSelectAndroidRateClose).SetTarget(this);
        }
        else didSelectAndroidRateClose();
    }

    /// <summary>The store's details page of this application.</summary>
    public static string StorePage => "market://details?id=" + Application.identifier;

    static bool IsOpen(GameObject? layer) => layer != null && layer.activeSelf;
}
