/*
 * Builds the loading scene in one pass when the scene manager loads it: camera, canvas, clouds,
 * logo, then the bar, with later pieces drawn over earlier ones. The motion of clouds and logo is
 * left to endless tweens. LoadingController and LoadingPreloader are both added to the canvas
 * object, but nothing is passed between them here, so the bar is not tied to the preloader's steps
 * by this code.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Shell.ServiceScreens;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the loading scene: a sky with drifting clouds, the logo and the progress bar that <see cref="LoadingController"/> fills,
/// while <see cref="LoadingPreloader"/> builds the shared pieces of houses ahead.
/// </summary>
public static class LoadingSceneBuilder
{
    public static readonly Vector2 BarSize = new(720f, 64f);

    public static void Build()
    {
        var eye = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>().backgroundColor = ShellColors.Sky;

        var canvas = UIFactory.CreateCanvas("LoadingCanvas");
        var screen = canvas.transform;
        Clouds(screen);
        var logo = BrushvilleLogo.Build(screen, new Vector2(0.5f, 0.5f), new Vector2(0f, 240f));
        // The starting scale is one end of the tween and must be set first: the logo grows from
        // 0.92 to 1 in 1.6 seconds, then shrinks back, without end.
        logo.transform.localScale = new Vector3(0.92f);
        logo.transform.TweenScale(1f, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var bottom = new Vector2(0.5f, 0f);
        var track = UIFactory.CreateImage("ProgressTrack", screen, bottom, bottom, new Vector2(0f, 250f), BarSize + new Vector2(24f, 24f),
            Color.white.WithAlpha(0.75f), Image.Shape.Rounded);
        // The track is 24 larger than the fill both ways, a rim of 12 on each side. Half its
        // height of 88 gives a radius of 44 and so fully round ends.
        track.cornerRadius = (BarSize.Y + 24f) / 2f;
        var fill = UIFactory.CreateImage("ProgressFill", track.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize,
            ShellColors.Pink, Image.Shape.Rounded);
        fill.cornerRadius = BarSize.Y / 2f;
        // In this mode fillAmount from 0 to 1 uncovers the bar from the left, so 0.5 shows 360 of
        // its 720 units.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = Image.OriginLeft;
        fill.fillAmount = 0f;
        var label = ShellUI.WhiteLabel("LoadingText", track.transform, new Vector2(0f, 100f), new Vector2(700f, 90f), Varnel.getLocalizedString("loading"), 58f);
        label.outlineColor = ShellColors.Outline;

        var controller = canvas.gameObject.AddComponent<LoadingController>();
        controller.fill_image = fill;
        // Gives null when no services overlay was created before this scene, so the controller has
        // to accept a missing consent screen.
        controller.consentScreen = GameObject.FindObjectOfType<ServicesOverlay>()?.consentDialog?.gameObject;
        canvas.gameObject.AddComponent<LoadingPreloader>();
    }

    /// <summary>Soft clouds that drift slowly to and fro.</summary>
    static void Clouds(Transform screen)
    {
        // Each entry holds x, y, scale and the seconds of one crossing; the differing times keep
        // the clouds from moving in step.
        var clouds = new[] { (-300f, 720f, 1f, 9f), (320f, 560f, 0.8f, 11f), (-180f, -260f, 0.7f, 13f), (300f, -420f, 1.1f, 10f) };
        foreach (var (x, y, scale, seconds) in clouds)
        {
            var cloud = UIFactory.CreateRect("Cloud", screen, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(360f, 160f));
            cloud.transform.localScale = new Vector3(scale);
            foreach (var (px, py, d) in new[] { (-90f, -20f, 140f), (10f, 20f, 190f), (105f, -15f, 130f) })
                Puff(cloud.transform, new Vector2(px, py), new Vector2(d, d));
            // The base reaches down to -45 - 45 = -90, level with the left puff at -20 - 70, which
            // gives the cloud a flat underside.
            var flat = UIFactory.CreateImage("Base", cloud.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(5f, -45f),
                new Vector2(320f, 90f), ShellColors.Cloud, Image.Shape.Rounded);
            flat.cornerRadius = 45f;
            flat.raycastTarget = false;
            // One crossing covers 90 units, so the first cloud takes 9 seconds out and 9 back.
            cloud.transform.TweenLocalMoveX(cloud.transform.localPosition.X + 90f, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    static void Puff(Transform cloud, Vector2 position, Vector2 size)
    {
        var puff = UIFactory.CreateImage("Puff", cloud, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size,
            ShellColors.Cloud, Image.Shape.Circle);
        puff.raycastTarget = false;
    }
}
