using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// The menu's character button shows the painter the player has chosen: its model as a picture on the button,
/// placed again whenever the choice changes. For the sponge, and while no model can be placed, the button keeps its
/// drawn sponge face, which reads better at that size than the sponge's model.
/// </summary>
public sealed class ChosenPainterIcon : Component
{
    static readonly Vector3 ModelScale = new(110f);
    /// <summary>How much the picture is enlarged over its rectangle, as on the slot machine's cells.</summary>
    const float Zoom = 2f;
    /// <summary>The painter seen from a little above, as on its cell of the character screen.</summary>
    static readonly Vector3 View = new(105f, 0f, 0f);

    public GameObject? standIn;
    Transform? holder;
    /// <summary>The painter the button shows; null until it first showed one.</summary>
    CHARACTER_TYPE? shown;

    /// <summary>Puts the icon on <paramref name="face"/>, with <paramref name="standIn"/> shown while no model is placed.</summary>
    public static ChosenPainterIcon Build(Transform face, GameObject standIn, float size)
    {
        var holder = UIFactory.CreateRect("Painter", face, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(size));
        holder.transform.localScale = new Vector3(Zoom);
        holder.gameObject.AddComponent<UiModelPicture>().viewAngles = View;
        var icon = face.gameObject.AddComponent<ChosenPainterIcon>();
        icon.holder = holder.transform;
        icon.standIn = standIn;
        return icon;
    }

    /// <summary>Listens for new choices while on screen and, coming back (the character screen hid it), shows a choice made meanwhile.</summary>
    public override void OnEnable()
    {
        ActionSystem.OnPainterUpdated += Refresh;
        if (shown != null && shown != (CHARACTER_TYPE)Var.getCurrentCharacterType()) Refresh();
    }

    public override void OnDisable() => ActionSystem.OnPainterUpdated -= Refresh;

    public override void Start() => Refresh();

    void Refresh()
    {
        if (holder == null) return;
        for (int i = holder.childCount - 1; i >= 0; i--) GameObject.Destroy(holder.GetChild(i).gameObject);
        var type = (CHARACTER_TYPE)Var.getCurrentCharacterType();
        shown = type;
        var model = type == CHARACTER_TYPE.SPONGE ? null
            : CharacterInfoController.Instance?.LoadCharacter(type, holder, null, ModelScale, animate: false);
        standIn?.SetActive(model == null);
    }
}
