namespace Brushville.Game.Content.HouseSkins;

/// <summary>Signed distances to simple shapes in cell units: negative inside, positive outside.</summary>
static class Sdf
{
    /// <summary>A rectangle with rounded corners of radius <paramref name="radius"/>.</summary>
    public static float Box(float x, float z, Area a, float radius = 0f)
    {
        float hx = a.Width / 2f - radius, hz = a.Height / 2f - radius;
        float dx = MathF.Abs(x - a.CenterX) - hx, dz = MathF.Abs(z - a.CenterZ) - hz;
        float outside = MathF.Sqrt(MathF.Max(dx, 0) * MathF.Max(dx, 0) + MathF.Max(dz, 0) * MathF.Max(dz, 0));
        return outside + MathF.Min(MathF.Max(dx, dz), 0) - radius;
    }

    public static float Circle(float x, float z, float cx, float cz, float r) =>
        MathF.Sqrt((x - cx) * (x - cx) + (z - cz) * (z - cz)) - r;

    /// <summary>An ellipse, by the distance scaled with its smaller radius (close enough for soft edges).</summary>
    public static float Ellipse(float x, float z, float cx, float cz, float rx, float rz)
    {
        float u = (x - cx) / rx, v = (z - cz) / rz;
        return (MathF.Sqrt(u * u + v * v) - 1f) * MathF.Min(rx, rz);
    }

    /// <summary>A stroke of half width <paramref name="half"/> from (ax, az) to (bx, bz) with round ends.</summary>
    public static float Segment(float x, float z, float ax, float az, float bx, float bz, float half)
    {
        float px = x - ax, pz = z - az, dx = bx - ax, dz = bz - az;
        float t = Math.Clamp((px * dx + pz * dz) / (dx * dx + dz * dz), 0f, 1f);
        float ex = px - dx * t, ez = pz - dz * t;
        return MathF.Sqrt(ex * ex + ez * ez) - half;
    }

    /// <summary>
    /// An opening with an arched head: straight sides from the bottom of <paramref name="a"/>, closed at the top
    /// by a half ellipse of height <paramref name="rise"/>.
    /// </summary>
    public static float Arch(float x, float z, Area a, float rise)
    {
        float spring = a.z1 - rise;
        return MathF.Min(Box(x, z, new Area(a.x0, a.z0, a.x1, spring)), Ellipse(x, z, a.CenterX, spring, a.Width / 2f, rise));
    }

    /// <summary>A diamond (a square on its corner) of half diagonal <paramref name="r"/>.</summary>
    public static float Diamond(float x, float z, float cx, float cz, float r) =>
        (MathF.Abs(x - cx) + MathF.Abs(z - cz) - r) * 0.70710677f;
}
