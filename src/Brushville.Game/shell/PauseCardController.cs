using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>
/// The pause card over a frozen level: Resume, Settings and Main menu. While it is open the time scale stands at 0,
/// so the painter, the camera and every scaled animation wait; closing it gives the time scale back.
/// </summary>
public sealed class PauseCardController : Component
{
    /// <summary>The id of the card's pop-in animation (it runs in real time).</summary>
    public const int PopAnimationId = 222670;

    public GameObject? card;
    public Button? resumeButton;
    public Button? settingsButton;
    public Button? menuButton;

    float scaleBefore = 1f;
    bool frozen;

    public bool isOpen => gameObject.activeSelf;

    /// <summary>Freezes the level and pops the card in.</summary>
    public void Open()
    {
        if (isOpen) return;
        scaleBefore = Time.timeScale;
        Time.timeScale = 0f;
        frozen = true;
        gameObject.SetActive(true);
        CardPop.Play(card, PopAnimationId);
    }

    /// <summary>Hides the card and lets the level run again.</summary>
    public void Close()
    {
        if (!isOpen) return;
        gameObject.SetActive(false);
    }

    /// <summary>However the card goes (closed, or its scene left), the time scale comes back.</summary>
    public override void OnDisable()
    {
        if (!frozen) return;
        frozen = false;
        Time.timeScale = scaleBefore;
    }
}
