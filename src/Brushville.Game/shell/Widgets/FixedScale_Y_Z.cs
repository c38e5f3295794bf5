using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Layout aid: keeps y and z at a fixed size under one parent, x copied from another; idle in play.</summary>
public sealed class FixedScale_Y_Z : Component
{
    public float FixeScale = 1f;
    public Transform? parent;
    public Transform? parent2;

    public override void Update()
    {
        if (Application.isPlaying || parent == null || parent2 == null) return;
        var p = parent.localScale;
        transform.localScale = new Vector3(parent2.localScale.X, FixedScaleMath.Keep(FixeScale, p.Y), FixedScaleMath.Keep(FixeScale, p.Z));
    }
}
