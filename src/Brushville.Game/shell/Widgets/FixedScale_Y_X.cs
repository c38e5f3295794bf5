using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Layout aid: keeps x and y at a fixed size under one parent, z copied from another; idle in play.</summary>
public sealed class FixedScale_Y_X : Component
{
    public float FixeScale = 1f;
    public Transform? parent_X_Y;
    public Transform? parent_Z;

    public override void Update()
    {
        if (Application.isPlaying || parent_X_Y == null || parent_Z == null) return;
        var p = parent_X_Y.localScale;
        transform.localScale = new Vector3(FixedScaleMath.Keep(FixeScale, p.X), FixedScaleMath.Keep(FixeScale, p.Y), parent_Z.localScale.Z);
    }
}
