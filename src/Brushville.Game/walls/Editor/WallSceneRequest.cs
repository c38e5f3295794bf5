using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// What the wall scene opens on, left by whoever opens it: the editor on a new or saved wall, or a wall to play
/// at once (a share code, the wall of the day, which wants to hear how many swipes painted it), with the code shown
/// while it is played.
/// </summary>
public sealed record WallSceneRequest(WallTemplate? Wall, bool PlayAtOnce, string? Name = null, Action<int>? OnPainted = null, string? Code = null)
{
    /// <summary>The request the next load of the wall scene takes; the editor on a new wall when none was left.</summary>
    public static WallSceneRequest? pending;

    public static WallSceneRequest Take()
    {
        var r = pending ?? new WallSceneRequest(null, false);
        pending = null;
        return r;
    }
}
