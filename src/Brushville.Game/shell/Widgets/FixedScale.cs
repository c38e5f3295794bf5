using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Layout aid: while a layout is edited keeps the object's scale at <see cref="FixeScale"/> whatever its parent's scale; idle in play.</summary>
public sealed class FixedScale : Component
{
    public float FixeScale = 1f;
    public Transform? parent;

    public override void Update()
    {
        if (Application.isPlaying || parent == null) return;
        var p = parent.localScale;
        transform.localScale = new Vector3(FixedScaleMath.Keep(FixeScale, p.X), FixedScaleMath.Keep(FixeScale, p.Y), FixedScaleMath.Keep(FixeScale, p.Z));
    }
}
