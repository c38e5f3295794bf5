using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Layout aid: keeps the y axis at a fixed size, x and z copy the parent; idle in play.</summary>
public sealed class FixedScale_Y : Component
{
    public float FixeScale = 1f;
    public Transform? parent;

    public override void Update()
    {
        if (Application.isPlaying || parent == null) return;
        var p = parent.localScale;
        transform.localScale = new Vector3(p.X, FixedScaleMath.Keep(FixeScale, p.Y), p.Z);
    }
}
