using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Shell;

/// <summary>
/// The loading screen: its progress bar fills in 2.25 s, and the gameplay scene opens behind a dark fade once the
/// bar is full and the services are ready — never while the consent dialog is on screen.
/// </summary>
public sealed class LoadingController : Component
{
    public const float FillSeconds = 2.25f;
    public const float FadeDamp = 3.25f;
    public static readonly Color FadeColor = new(0.05f, 0.05f, 0.05f, 1f);

    public Image? fill_image;
    public bool ui_loading_finished;
    public bool loading;
    public bool started_loading_banner;

    /// <summary>The services' consent dialog; the scene waits while it shows.</summary>
    public GameObject? consentScreen;

    public override void Start()
    {
        Application.targetFrameRate = 60;
        loading = true;
        var fill = fill_image is { } bar
            ? Tweener.To(() => bar.fillAmount, v => bar.fillAmount = v, 1f, FillSeconds).SetEase(Ease.Linear).SetTarget(bar)
            : Tweener.DelayedCall(FillSeconds, () => { });
        fill.OnComplete(() => ui_loading_finished = true);
    }

    public override void Update()
    {
        if (!loading || consentShown) return;
        if (Varnel.isInitialized) started_loading_banner = true;
        if (!ui_loading_finished || !started_loading_banner || !Varnel.isInitialized) return;
        loading = false;
        Var.ChangeScene(SceneNames.Gameplay, FadeColor, FadeDamp);
    }

    bool consentShown => consentScreen != null && consentScreen.activeInHierarchy;
}
