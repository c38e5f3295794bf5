using Brushville.Engine;

namespace Brushville.Game.City.Plots;

/// <summary>The house number on a little plate by the door, painted into the plate's face.</summary>
public sealed class NumberPlate : Component
{
    /// <summary>The face that carries the number.</summary>
    public MeshRenderer? face;
    public string text = "";

    public void SetText(string value)
    {
        text = value;
        if (face != null) face.sharedMaterial = new Material("Number plate " + value) { mainTexture = PlateDigits.Paint(value), unlit = true };
    }
}
