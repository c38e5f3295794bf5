using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.City;
using Brushville.Game.City.TopBar;
using Brushville.Game.Config;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The one controller of the gameplay scene. Each load of the scene plays one level: it decides the level's kind,
/// builds the house, waits for the play button, lets the four walls be painted one after the other while the camera
/// turns from wall to wall, then shows the level completed screen and, once the reward is taken, loads the scene
/// again for the next level. The buttons of the scene's screens land on its handlers.
/// </summary>
public sealed partial class GameplayController : Component
{
    // Scene references (set by the scene's composition; a missing optional layer is left null).
    public GameObject? gemTemplate;
    public ParticleSystem? dustParticles;
    public UIMenu? ui_Menu;
    public UILevelCompleted? ui_LevelCompleted;
    public UIGameplay? ui_Gameplay;
    /// <summary>The swipe hint, shown through its fade group.</summary>
    public CanvasGroup? ui_Tutorial;
    public GameObject? ui_SettingsLayer;
    public GameObject? ui_ExitLayer;
    public GameObject? ui_AndroidRateLayer;
    public UIOfflineGems? ui_OfflineGems;
    public GameObject? ui_Cities;
    public ItemAmountController? ui_itemAmountController;
    /// <summary>A full-screen blocker that swallows presses while a reward sequence or an advertisement runs.</summary>
    public GameObject? ui_TouchLimiter;
    public UISlots? ui_Slots;
    /// <summary>The debug panel, closed first by the back key.</summary>
    public DebugUI? ui_Debug;
    bool rateDialogWaiting;
    public UICharacterScreen? ui_Characters;

    // State of the level.
    public WallController? currentWall;
    public bool levelStarted;
    public bool levelCompleted;
    public bool canManualyRotateHouse;
    public float swipedDistance;
    public float rotation_now;
    public Vector3 touchBeginPos;
    public int currentGems;
    public float timerForSkipButton = VarnelConfigAccess.GetSkipWallButtonAppearDelay();

    /// <summary>How long the last house assembly took, in milliseconds of the clock.</summary>
    public double houseBuildMilliseconds;

    /// <summary>Set when the scene is built again for another language, so that the settings open again at once.</summary>
    static bool reopenSettingsOnStart;

    public override void Start()
    {
        startScene();
        if (!reopenSettingsOnStart) return;
        reopenSettingsOnStart = false;
        didSelectMenuSettings();
        ui_SettingsLayer?.GetComponent<SettingsLayerController>()?.comfortLayer?.open();
    }

    public override void Update()
    {
        updateLevel();
        readPauseKeys();
        readBackKey();
        readRotationInput();
    }

    public override void OnEnable()
    {
        BoardController.onFailedMovement += cameraFailedMovement;
        BoardController.onSuccessMovement += cameraSuccessMovement;
        ActionSystem.OnPainterUpdated += updatePainter;
        CityBuilderTopLayerScript.onGemsRefresh += refrehGems;
        Application.pauseChanged += OnApplicationPause;
        Application.quitting += OnApplicationQuit;
        claimArrowsForWalls();
    }

    public override void OnDisable()
    {
        BoardController.onFailedMovement -= cameraFailedMovement;
        BoardController.onSuccessMovement -= cameraSuccessMovement;
        ActionSystem.OnPainterUpdated -= updatePainter;
        CityBuilderTopLayerScript.onGemsRefresh -= refrehGems;
        Application.pauseChanged -= OnApplicationPause;
        Application.quitting -= OnApplicationQuit;
        releaseArrows();
    }

    static void playSound(string name) => SoundSingleton.Instance?.playSound(name);

    static bool IsOpen(GameObject? layer) => layer != null && layer.activeSelf;
    static bool IsOpen(Component? layer) => layer != null && layer.gameObject.activeSelf;
}
