using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Content.Effects;

/// <summary>"Prefabs/DialogUI": the mint speech bubble over a plot that reads "Build" or "Upgrade", turned to the city camera.</summary>
public static class DialogBubblePrefab
{
    public static readonly Vector2 Size = new(340f, 140f);

    static readonly Color Face = Color.FromHex("#23804A");
    static readonly Color Edge = Color.FromHex("#145230");
    static readonly Color Shadow = new(0.1f, 0.2f, 0.15f, 0.18f);

    public static GameObject Build()
    {
        var go = new GameObject("DialogUI");
        RectParts.Sized(go, Size);
        var t = go.transform;

        var shadow = BubbleParts.Picture("Shadow", t, new Vector2(0, -10), Size, Shadow, Image.Shape.Rounded);
        shadow.cornerRadius = Size.Y / 2f;
        var pointer = BubbleParts.Picture("Pointer", t, new Vector2(0, -Size.Y / 2f + 4f), new Vector2(54, 54), Face, Image.Shape.Rounded);
        pointer.cornerRadius = 10f;
        pointer.transform.localEulerAngles = new Vector3(0, 0, 45);
        var face = BubbleParts.Picture("BG", t, Vector2.Zero, Size, Face, Image.Shape.Rounded);
        face.cornerRadius = Size.Y / 2f;
        BubbleParts.Picture("Shine", t, new Vector2(0, 36), new Vector2(Size.X - 80, 28), Color.white.WithAlpha(0.35f), Image.Shape.Rounded).cornerRadius = 14f;

        // The bubble faces the city camera, so its word reads straight on the slanted street.
        go.AddComponent<Billboard>();
        var dialog = go.AddComponent<Dialog>();
        dialog.label = BubbleParts.Label("Label", t, Vector2.Zero, Size - new Vector2(50, 30), "", 64f, Color.white, Edge);
        return go;
    }
}
