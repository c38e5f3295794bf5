using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.House;

/// <summary>
/// Puts an object under a new parent so that it keeps its place, turn and size in the world, also when the parent is
/// stretched unevenly and the object is turned by quarter turns against it (a wall standing on the side of a house
/// box scaled to width, height and depth).
/// </summary>
public static class ShapeKeepingParent
{
    public static void Attach(Transform child, Transform parent)
    {
        var world = child.localToWorldMatrix;
        child.SetParent(parent, true);
        var toWorld = parent.localToWorldMatrix;
        var turn = child.localRotation;
        child.localScale = new Vector3(
            AxisScale(Row(world, 0), Vector3.UnitX, turn, toWorld),
            AxisScale(Row(world, 1), Vector3.UnitY, turn, toWorld),
            AxisScale(Row(world, 2), Vector3.UnitZ, turn, toWorld));
    }

    static Vector3 Row(Matrix4x4 m, int i) => i switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };

    /// <summary>The local scale of one axis: its length in the world over the parent's stretch along it.</summary>
    static float AxisScale(Vector3 worldAxis, Vector3 axis, Quaternion turn, Matrix4x4 parentToWorld)
    {
        float wanted = worldAxis.Length();
        float stretch = Vector3.TransformNormal(Vector3.Transform(axis, turn), parentToWorld).Length();
        return stretch == 0 ? wanted : wanted / stretch;
    }
}
