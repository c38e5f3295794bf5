using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>The card of keys and gamepad buttons (F1 or "?"): it opens over everything and closes with its OK button or the back key.</summary>
public sealed class ShortcutsCardController : Component
{
    /// <summary>The id of the card's pop-in animation (it runs in real time).</summary>
    public const int PopAnimationId = 222671;

    public GameObject? card;
    public Button? okButton;

    public bool isOpen => gameObject.activeSelf;

    public void Toggle()
    {
        if (isOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (isOpen) return;
        gameObject.SetActive(true);
        CardPop.Play(card, PopAnimationId);
    }

    public void Close() => gameObject.SetActive(false);
}
