/*
 * Builds a PathCurve from the current position and the waypoints when the tween starts, then
 * writes the point at the eased fraction of its length. PathCurve clamps that fraction, so an
 * overshooting ease stops at the path's ends.
 */
using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>Moves a position along a path that starts at the position the tween starts from.</summary>
sealed class PathTween : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3[] waypoints;
    readonly PathType type;
    readonly int resolution;
    PathCurve? curve;
    Vector3 loopShift;

    public PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathType type, int resolution)
        : base(duration, Tweener.DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.waypoints = (Vector3[])waypoints.Clone();
        this.type = type;
        this.resolution = resolution;
    }

    private protected override void Startup()
    {
        var start = getter();
        var points = new Vector3[waypoints.Length + 1];
        points[0] = start;
        // Relative waypoints count from the start, not from one another: start 10 with 1 and 2
        // gives 11 and 12.
        for (int i = 0; i < waypoints.Length; i++) points[i + 1] = isRelative ? start + waypoints[i] : waypoints[i];
        curve = new PathCurve(points, type, resolution);
        loopShift = points[^1] - start;
    }

    /// <summary>
    /// With a path from 0 to 5, incremental loop index 2 runs from 10 to 15.
    /// </summary>
    private protected override void Render(TweenMode mode) =>
        setter(curve!.PointAt(EasedFraction()) + loopShift * Increments);
}
