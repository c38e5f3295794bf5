using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>The question whether to leave the game, with its yes and no buttons.</summary>
public sealed class ExitLayerController : Component
{
    public GameObject? popup;
    public Button? yesButton;
    public Button? noButton;

    /// <summary>Pops the question in.</summary>
    public void prepare()
    {
        if (popup == null) return;
        popup.transform.KillTweens();
        popup.transform.localScale = Vector3.Zero;
        SettingsLayerController.PopIn(popup.transform)
            .SetId(SettingsLayerController.PopAnimationId);
    }
}
