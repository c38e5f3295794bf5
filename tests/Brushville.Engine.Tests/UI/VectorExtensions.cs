/*
 * Turns a Vector3 into a Vector2 by dropping its Z.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.UI;

static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
