namespace Brushville.Game.Content.HouseSkins;

/// <summary>A rectangle on a façade picture in cell units, from its lower left (x0, z0) to its upper right (x1, z1).</summary>
readonly record struct Area(float x0, float z0, float x1, float z1)
{
    public float Width => x1 - x0;
    public float Height => z1 - z0;
    public float CenterX => (x0 + x1) / 2f;
    public float CenterZ => (z0 + z1) / 2f;

    /// <summary>The rectangle shrunk by <paramref name="d"/> on every side.</summary>
    public Area Inset(float d) => new(x0 + d, z0 + d, x1 - d, z1 - d);

    /// <summary>The rectangle shrunk by its own amount on each side.</summary>
    public Area Inset(float left, float bottom, float right, float top) => new(x0 + left, z0 + bottom, x1 - right, z1 - top);

    public bool Contains(float x, float z) => x >= x0 && x <= x1 && z >= z0 && z <= z1;
}
