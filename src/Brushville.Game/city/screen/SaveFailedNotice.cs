using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;

namespace Brushville.Game.City.Screen;

/// <summary>
/// The short notice that a purchase could not be saved, so it did not happen: shown for a few seconds over the city,
/// taking no touches. The next purchase tries again.
/// </summary>
public sealed class SaveFailedNotice : Component
{
    public const float ShownSeconds = 2.5f;
    public static string Message => Varnel.getLocalizedString("city_save_failed");

    public void Show()
    {
        gameObject.SetActive(true);
        Tweener.Kill(this);
        Tweener.DelayedCall(ShownSeconds, () => gameObject.SetActive(false)).SetTarget(this);
    }
}
