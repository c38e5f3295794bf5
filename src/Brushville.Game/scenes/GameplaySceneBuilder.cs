using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes "GameplayScene": the camera, the light, the house with its first wall waiting for the play button, and the canvas with
/// the main menu and, above it, the settings layer, the exit question and the rate dialog; all wired to the level flow.
/// </summary>
public static class GameplaySceneBuilder
{
    public const float CameraDistance = -41f;
    public const float FieldOfView = 14f;

    public static void Build()
    {
        if (SoundSingleton.Instance == null) SoundSingleton.Create();
        RenderSettings.ambientLight = new Color(0.62f, 0.62f, 0.66f);

        var pivot = new GameObject("CameraAncer");
        var camObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camObject.transform.SetParent(pivot.transform, false);
        camObject.transform.localPosition = new Vector3(0, 0, CameraDistance);
        var cam = camObject.AddComponent<Camera>();
        cam.fieldOfView = FieldOfView;
        cam.backgroundColor = Palette.Background;
        cam.nearClipPlane = 1f;
        cam.farClipPlane = 400f;

        var lightObject = new GameObject("Directional Light");
        lightObject.transform.localEulerAngles = new Vector3(50, -30, 0);
        var light = lightObject.AddComponent<Light>();
        light.color = Color.white;
        light.intensity = 0.55f;

        var flow = new GameObject("GameplayController").AddComponent<GameplayController>();
        BuildUI(flow);
        flow.level = Var.getLevel();
        flow.cameraAncer = pivot;
        flow.cam = camObject;
        flow.houseTemplate = Resources.Load<GameObject>(HouseParts.HousePath);
        flow.ground = Spawn(GroundPrefabs.GroundPath);
        flow.ground_epic = Spawn(GroundPrefabs.EpicGroundPath);
        flow.ground_epic?.SetActive(false);
        flow.ground?.GetComponent<GroundController>()?.setBackground(flow.current_bg_color);
        flow.prepareHouse();
        if (flow.currentWall != null) flow.currentWall.canPaint = false;
    }

    static GameObject? Spawn(string path)
    {
        var template = Resources.Load<GameObject>(path);
        return template != null ? GameObject.Instantiate(template) : null;
    }

    /// <summary>The gameplay canvas: the menu first, then the layers that open over it.</summary>
    static void BuildUI(GameplayController flow)
    {
        var canvas = UIFactory.CreateCanvas("GameplayCanvas").transform;
        flow.ui_Menu = MenuBuilder.Build(canvas, flow);
        flow.ui_SettingsLayer = SettingsLayerBuilder.Build(canvas, flow).gameObject;
        flow.ui_ExitLayer = ExitLayerBuilder.Build(canvas, flow).gameObject;
        flow.ui_AndroidRateLayer = AndroidRateLayerBuilder.Build(canvas, flow).gameObject;
    }
}
