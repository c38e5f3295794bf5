/*
 * Builds both looks of the button under its face and hands them to a MyCityButton as its default
 * skin and its update object. The calling look has an Animator with two states, keyed by
 * MyCityButton's own animation names. Their callbacks pose the house and badge captured in Attach,
 * so each clip belongs to the button it was built for. MyCityButton.prepare comes last, once both
 * looks and both states exist.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.TopBar;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The city button's two looks: at rest a little house; when the city calls, the house bounces with a "!" badge on
/// the button's corner (something can be built or upgraded) or swings with a gem badge (a mine is full).
/// </summary>
public static class CityButtonBadge
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Color Roof = Color.FromHex("#FF8A80");
    static readonly Color Door = Color.FromHex("#4A5BC8");

    public static MyCityButton Attach(Button button)
    {
        var face = ShellUI.FaceOf(button);
        var city = button.gameObject.AddComponent<MyCityButton>();
        city.defaultSkin = HouseIcon("DefaultSkin", face).gameObject;

        // Stretched over the whole face, so the badge anchored to its upper right corner lands on
        // the face's corner.
        var calling = UIFactory.CreateRect("UpdateAvailable", face, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var house = HouseIcon("House", calling.transform);
        var badge = UIFactory.CreateImage("Badge", calling.transform, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(80f, 80f),
            ShellColors.Brick, Image.Shape.Circle);
        // The badge and its gem ignore raycasts so that they don't take presses meant for the
        // button.
        badge.raycastTarget = false;
        var mark = ShellUI.WhiteLabel("Mark", badge.transform, Vector2.Zero, new Vector2(56f, 66f), "!", 58f);
        var gem = UIFactory.CreateImage("Gem", badge.transform, Middle, Middle, Vector2.Zero, new Vector2(62f, 62f), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;

        var animator = calling.gameObject.AddComponent<Animator>();
        // The sine's negative half is cut to 0: at t = 0.25 the scale is 1.12, at t = 0.75 it
        // rests at 1. The house's tilt is zeroed because the gem clip turns the same house.
        animator.AddState(MyCityButton.UpgradeAnimation, new AnimationClip(MyCityButton.UpgradeAnimation, 0.9f, true, (go, t) =>
        {
            mark.gameObject.SetActive(true);
            gem.gameObject.SetActive(false);
            float bounce = 1f + 0.12f * MathF.Max(0f, MathF.Sin(t * MathF.Tau));
            house.localScale = new Vector3(bounce, bounce, 1f);
            house.localEulerAngles = Vector3.Zero;
            badge.transform.localScale = new Vector3(bounce, bounce, 1f);
        }));
        // House and badge are siblings, so their swings don't add up: at t = 0.25 they stand at 8
        // and 14 degrees.
        animator.AddState(MyCityButton.GemAnimation, new AnimationClip(MyCityButton.GemAnimation, 1.2f, true, (go, t) =>
        {
            mark.gameObject.SetActive(false);
            gem.gameObject.SetActive(true);
            house.localScale = Vector3.One;
            house.localEulerAngles = new Vector3(0f, 0f, 8f * MathF.Sin(t * MathF.Tau));
            badge.transform.localEulerAngles = new Vector3(0f, 0f, 14f * MathF.Sin(t * MathF.Tau));
        }));
        city.updateAvailableObj = calling.gameObject;
        city.prepare();
        return city;
    }

    /// <summary>A little house: a coral roof over a white body with a blue door.</summary>
    static Transform HouseIcon(string name, Transform parent)
    {
        var icon = UIFactory.CreateRect(name, parent, Middle, Middle, Vector2.Zero, new Vector2(120f, 120f));
        // Turned 45 degrees, the 80-unit square is about 113 across its diagonal. The body,
        // created later, covers its lower part, leaving a gable with eaves wider than the 86-unit
        // body.
        var roof = UIFactory.CreateImage("Roof", icon.transform, Middle, Middle, new Vector2(0f, 12f), new Vector2(80f, 80f), Roof, Image.Shape.Rounded);
        roof.cornerRadius = 10f;
        roof.raycastTarget = false;
        roof.transform.localEulerAngles = new Vector3(0f, 0f, 45f);
        var body = UIFactory.CreateImage("Body", icon.transform, Middle, Middle, new Vector2(0f, -22f), new Vector2(86f, 62f), Color.white, Image.Shape.Rounded);
        body.cornerRadius = 8f;
        body.raycastTarget = false;
        var door = UIFactory.CreateImage("Door", icon.transform, Middle, Middle, new Vector2(0f, -32f), new Vector2(24f, 40f), Door, Image.Shape.Rounded);
        door.cornerRadius = 6f;
        door.raycastTarget = false;
        return icon.transform;
    }
}
