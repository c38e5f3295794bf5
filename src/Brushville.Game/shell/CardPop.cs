using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell;

/// <summary>The pop-in of a card over a frozen or running game: from nothing to full size with an elastic bounce, in real time.</summary>
public static class CardPop
{
    public static void Play(GameObject? card, int id)
    {
        if (card == null) return;
        card.transform.KillTweens();
        card.transform.localScale = Vector3.Zero;
        card.transform.TweenScale(1f, SettingsLayerController.PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f).SetUpdate(true).SetId(id);
    }
}
