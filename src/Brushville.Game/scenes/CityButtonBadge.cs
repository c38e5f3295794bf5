using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.TopBar;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The city button's two looks: at rest a small roof beside the label; when the city calls, a badge on the button's
/// corner that bounces with a "!" (something can be built or upgraded) or swings with a gem (a mine is full).
/// </summary>
public static class CityButtonBadge
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static MyCityButton Attach(Button button)
    {
        var face = ShellUI.FaceOf(button);
        var city = button.gameObject.AddComponent<MyCityButton>();

        var roof = UIFactory.CreateRect("DefaultSkin", face, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-8f, 40f), new Vector2(60f, 60f));
        var top = UIFactory.CreateImage("Roof", roof.transform, Middle, Middle, Vector2.Zero, new Vector2(46f, 46f), ShellColors.Coral, Image.Shape.Rounded);
        top.cornerRadius = 8f;
        top.raycastTarget = false;
        top.transform.localEulerAngles = new Vector3(0f, 0f, 45f);
        city.defaultSkin = roof.gameObject;

        var badge = UIFactory.CreateImage("UpdateAvailable", button.transform, Vector2.One, Vector2.One, new Vector2(-14f, -10f), new Vector2(84f, 84f),
            ShellColors.Coral, Image.Shape.Circle);
        badge.raycastTarget = false;
        var mark = ShellUI.WhiteLabel("Mark", badge.transform, Vector2.Zero, new Vector2(60f, 70f), "!", 60f);
        var gem = UIFactory.CreateImage("Gem", badge.transform, Middle, Middle, Vector2.Zero, new Vector2(64f, 64f), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;
        var animator = badge.gameObject.AddComponent<Animator>();
        animator.AddState(MyCityButton.UpgradeAnimation, new AnimationClip(MyCityButton.UpgradeAnimation, 0.9f, true, (go, t) =>
        {
            mark.gameObject.SetActive(true);
            gem.gameObject.SetActive(false);
            float bounce = 1f + 0.14f * MathF.Max(0f, MathF.Sin(t * MathF.Tau));
            go.transform.localScale = new Vector3(bounce, bounce, 1f);
            go.transform.localEulerAngles = Vector3.Zero;
        }));
        animator.AddState(MyCityButton.GemAnimation, new AnimationClip(MyCityButton.GemAnimation, 1.2f, true, (go, t) =>
        {
            mark.gameObject.SetActive(false);
            gem.gameObject.SetActive(true);
            go.transform.localScale = Vector3.One;
            go.transform.localEulerAngles = new Vector3(0f, 0f, 14f * MathF.Sin(t * MathF.Tau));
        }));
        city.updateAvailableObj = badge.gameObject;
        city.prepare();
        return city;
    }
}
