using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.City.Data;
using Brushville.Game.Content;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Puzzle;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes "GameplayScene": the camera on its pivot at the house's centre, the light, the grounds, the dust of
/// special levels and the canvas with every screen of the level, all wired to the level flow, which builds the house
/// when the scene starts.
/// </summary>
public static class GameplaySceneBuilder
{
    public const float CameraDistance = -41f;
    public const float FieldOfView = 14f;

    /// <summary>Whether the debug panel's opener shows (the desktop's <c>--debug</c>).</summary>
    public static bool showDebugOpener;

    public static void Build()
    {
        if (SoundSingleton.Instance == null) SoundSingleton.Create(SoundLibrary.All);
        if (CityInfoDataController.Instance == null) new GameObject("CityInfoDataController").AddComponent<CityInfoDataController>();
        if (DataSaveController.Instance == null) new GameObject("DataSaveController").AddComponent<DataSaveController>();
        RenderSettings.ambientLight = new Color(0.62f, 0.62f, 0.66f);

        var pivot = new GameObject("CameraAncer");
        // The pivot only ever turns, so a pulse's shake of its position never fights the camera's own moves.
        pivot.AddComponent<CameraPulse>();
        var camObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camObject.transform.SetParent(pivot.transform, false);
        camObject.transform.localPosition = new Vector3(0, 0, CameraDistance);
        var cam = camObject.AddComponent<Camera>();
        cam.fieldOfView = FieldOfView;
        cam.backgroundColor = Palette.Background;
        cam.nearClipPlane = 1f;
        cam.farClipPlane = 400f;
        cam.cullingMask = ~(1 << CityWorldBuilder.CityLayerNumber);
        var framing = camObject.AddComponent<CameraFraming>();
        framing.referenceFieldOfView = FieldOfView;

        var lightObject = new GameObject("Directional Light");
        lightObject.transform.localEulerAngles = new Vector3(50, -30, 0);
        var light = lightObject.AddComponent<Light>();
        light.color = Color.white;
        light.intensity = 0.55f;

        var flow = new GameObject("GameplayController").AddComponent<GameplayController>();
        flow.cameraAncer = pivot;
        flow.cam = camObject;
        var levelFraming = flow.gameObject.AddComponent<LevelFraming>();
        levelFraming.flow = flow;
        levelFraming.framing = framing;
        flow.houseTemplate = Resources.Load<GameObject>(HouseParts.HousePath);
        flow.gemTemplate = Resources.Load<GameObject>(UIEffects.GemPath);
        flow.ground = Spawn(GroundPrefabs.GroundPath);
        flow.ground_epic = Spawn(GroundPrefabs.EpicGroundPath);
        flow.ground_epic?.SetActive(false);
        flow.dustParticles = SpecialDust.Build();
        var city = CityWorldBuilder.Build();
        flow.cameraCityBuilder = city.camera;
        flow.cityBuildCameraUI = city.interfaceCamera;
        flow.cityBuildCanvas = city.canvas;
        BuildUI(flow, cam, city);
    }

    static GameObject? Spawn(string path)
    {
        var template = Resources.Load<GameObject>(path);
        return template != null ? GameObject.Instantiate(template) : null;
    }

    /// <summary>
    /// The gameplay canvas, back to front: the in-play overlay, the swipe hint, the menu, the gem counter, the pause card,
    /// the menu's layers (the settings over the pause card), the offline gems popup, the character screen, the city
    /// screen, the level completed screen, the touch blocker over them, and above the blocker the slot machine, the
    /// debug panel and the card of keys.
    /// </summary>
    static void BuildUI(GameplayController flow, Camera cam, CityWorldBuilder.World city)
    {
        var canvas = UIFactory.CreateCanvas("GameplayCanvas").transform;
        var gameplay = LevelScreensBuilder.BuildGameplay(canvas);
        gameplay.onSkipWall += flow.didSelectSkipWallVideoButton;
        flow.ui_Gameplay = gameplay;
        flow.ui_Tutorial = SwipeHintBuilder.Build(canvas);
        flow.ui_Menu = MenuBuilder.Build(canvas, flow);
        flow.ui_itemAmountController = GemCounterBuilder.Build(canvas);
        flow.ui_PauseCard = PauseCardBuilder.Build(canvas, flow);
        flow.ui_SettingsLayer = SettingsLayerBuilder.Build(canvas, flow).gameObject;
        flow.ui_ExitLayer = ExitLayerBuilder.Build(canvas, flow).gameObject;
        flow.ui_AndroidRateLayer = AndroidRateLayerBuilder.Build(canvas, flow).gameObject;
        var offline = OfflineGemsBuilder.Build(canvas);
        offline.onGemsPaid += flow.offlineGemsPaid;
        flow.ui_OfflineGems = offline;
        var characters = CharacterScreenBuilder.Build(canvas, flow.ui_itemAmountController);
        characters.hiddenWhileOpen.Add(flow.ui_Menu.gameObject);
        characters.hiddenWhileOpen.Add(gameplay.gameObject);
        flow.ui_Characters = characters;

        var cities = CityScreenBuilder.Build(canvas, city, flow.didSelectCitiesBackButton);
        cities.hiddenWhileOpen.Add(flow.ui_Menu.gameObject);
        cities.hiddenWhileOpen.Add(gameplay.gameObject);
        cities.hiddenWhileOpen.Add(flow.ui_itemAmountController.gameObject);
        flow.ui_Cities = cities.gameObject;

        var completed = LevelScreensBuilder.BuildLevelCompleted(canvas, cam);
        completed.onClaim += flow.didSelectLevelCompletedClaimButton;
        completed.onClaimX3 += flow.didSelectLevelCompletedClaim3xButton;
        completed.onEpicClaim += flow.didSelectEpicClaim;
        flow.ui_LevelCompleted = completed;
        flow.ui_TouchLimiter = TouchLimiterBuilder.Build(canvas);

        var slots = SlotsScreenBuilder.Build(canvas, flow.ui_itemAmountController);
        slots.onClosed += flow.onEpicClaimed;
        flow.ui_Slots = slots;

        var debug = DebugPanelBuilder.Build(canvas, showDebugOpener);
        debug.addGems = flow.AddGems;
        debug.addPrestige = flow.AddPrestige;
        debug.spendOfflineInCity = flow.SpendOfflineInCity;
        debug.showSlots = slots.Open;
        debug.changeToRareLevel = flow.ChangeToRareLevel;
        debug.changeToEpicLevel = flow.ChangeToEpicLevel;
        debug.win = flow.OnWin;
        debug.showOfflineDebug = flow.ShowOfflineDebug;
        flow.ui_Debug = debug;
        flow.ui_Shortcuts = ShortcutsCardBuilder.Build(canvas);
    }
}
