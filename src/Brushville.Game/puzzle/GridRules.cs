using System.Numerics;

namespace Brushville.Game.Puzzle;

/// <summary>The grid conventions that keep wall templates on the tile grid while they are authored.</summary>
public static class GridRules
{
    /// <summary>A board's scale: x and z rounded down to whole cells, y unchanged.</summary>
    public static Vector3 BoardScale(Vector3 scale) => new(MathF.Floor(scale.X), scale.Y, MathF.Floor(scale.Z));

    /// <summary>Where the start-position holder sits: the board's lower left corner.</summary>
    public static Vector3 StartHolderPosition(Vector3 boardScale) => new(-boardScale.X / 2f, 0f, -boardScale.Z / 2f);

    /// <summary>Where the wall-position holder sits: the board's upper right corner.</summary>
    public static Vector3 WallHolderPosition(Vector3 boardScale) => new(boardScale.X / 2f, 0f, boardScale.Z / 2f);

    /// <summary>A child of the start-position holder sits at whole tile coordinates: x and z rounded down.</summary>
    public static Vector3 SnapToCell(Vector3 local) => new(MathF.Floor(local.X), local.Y, MathF.Floor(local.Z));

    /// <summary>The cells an object covers: x from trunc(px), z from trunc(pz), size_x by size_y, row by row.</summary>
    public static IEnumerable<(int x, int z)> Footprint(Vector3 localPosition, int sizeX, int sizeY)
    {
        int x0 = (int)localPosition.X, z0 = (int)localPosition.Z;
        for (int z = z0; z < z0 + sizeY; z++)
            for (int x = x0; x < x0 + sizeX; x++)
                yield return (x, z);
    }
}
