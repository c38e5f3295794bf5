using Brushville.Game.Content.Walls;

namespace Brushville.Game.Walls.Codes;

/// <summary>What reading a share code gave: the wall, or the one line that says why there is none.</summary>
public sealed record WallCodeResult(WallTemplate? Wall, string? Error)
{
    public bool Ok => Wall != null;

    public static WallCodeResult Fail(string error) => new(null, error);
}
