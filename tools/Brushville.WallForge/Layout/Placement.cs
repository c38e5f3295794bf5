namespace Brushville.WallForge.Layout;

/// <summary>A house object to put on a wall: its name, lower left cell and footprint.</summary>
public readonly record struct Placement(string Name, int X, int Z, int Sx, int Sy)
{
    public bool Covers(int x, int z) => x >= X && x < X + Sx && z >= Z && z < Z + Sy;

    public bool Overlaps(Placement o) => X < o.X + o.Sx && o.X < X + Sx && Z < o.Z + o.Sy && o.Z < Z + Sy;
}
