using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>The reveal of a painter won on the machine: a moment after the prize lands, the new painter is shown on a card of its own.</summary>
public sealed partial class UISlots
{
    /// <summary>Seconds from the prize's landing to the reveal, so the cell's own burst is seen first.</summary>
    public const float RevealDelay = 0.8f;
    static readonly Vector3 RevealModelScale = new(160f);
    /// <summary>How much the picture is enlarged over its rectangle, as on the menu's painter button.</summary>
    const float RevealZoom = 2f;
    static readonly Vector3 RevealView = new(100f, 0f, 0f);

    /// <summary>The card on which a won painter is revealed, over the machine.</summary>
    public CelebrationCard? reveal;

    /// <summary>The painter of <paramref name="type"/> as its reveal names it ("The Fox paints your next walls").</summary>
    public static string RevealNote(CHARACTER_TYPE type) =>
        Varnel.getLocalizedString("new_painter_note", Varnel.getLocalizedString("painter_" + type.ToString().ToLowerInvariant()));

    void revealWonPainter()
    {
        if (_winner?.GetCharacterReward() is not { } character || reveal == null) return;
        var card = reveal;
        var type = character.type;
        Tweener.DelayedCall(RevealDelay, () =>
        {
            if (!gameObject.activeInHierarchy) return;
            card.Show(Varnel.getLocalizedString("new_painter"), RevealNote(type), holder => PlaceModel(holder, type), "epic_complete");
        }, ignoreTimeScale: true).SetTarget(card);
    }

    static void PlaceModel(Transform holder, CHARACTER_TYPE type)
    {
        var picture = UIFactory.CreateRect("Model", holder, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(220f));
        picture.transform.localScale = new Vector3(RevealZoom);
        picture.gameObject.AddComponent<UiModelPicture>().viewAngles = RevealView;
        CharacterInfoController.Instance?.LoadCharacter(type, picture.transform, null, RevealModelScale, animate: false);
    }
}
