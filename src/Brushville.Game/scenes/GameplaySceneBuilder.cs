using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.Ground;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Scenes;

/// <summary>Composes "GameplayScene": which objects exist and how they are wired.</summary>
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
        flow.level = Var.getLevel();
        flow.cameraAncer = pivot;
        flow.cam = camObject;
        flow.houseTemplate = Resources.Load<GameObject>(HouseParts.HousePath);
        flow.ground = Spawn(GroundPrefabs.GroundPath);
        flow.ground_epic = Spawn(GroundPrefabs.EpicGroundPath);
        flow.ground_epic?.SetActive(false);
        flow.ground?.GetComponent<GroundController>()?.setBackground(flow.current_bg_color);
        flow.prepareHouse();
        var wall = flow.currentWall;
        if (wall == null) return;
        wall.canPaint = true;
        wall.showPainter(true);
    }

    static GameObject? Spawn(string path)
    {
        var template = Resources.Load<GameObject>(path);
        return template != null ? GameObject.Instantiate(template) : null;
    }
}
