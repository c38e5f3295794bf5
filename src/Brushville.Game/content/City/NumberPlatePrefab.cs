using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Plots;

namespace Brushville.Game.Content.City;

/// <summary>The face with the house number, laid over the number plate of a city house's front wall.</summary>
public static class NumberPlatePrefab
{
    public static GameObject Build()
    {
        var plate = new GameObject("NumberPlate");
        var face = new GameObject("Face");
        face.transform.SetParent(plate.transform, false);
        face.transform.localPosition = new Vector3(0.5f, 0.105f, 0.5f);
        face.transform.localScale = new Vector3(0.62f, 1f, 0.4f);
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(PrimitiveType.Plane);
        var number = plate.AddComponent<NumberPlate>();
        number.face = renderer;
        number.SetText("1");
        return plate;
    }
}
