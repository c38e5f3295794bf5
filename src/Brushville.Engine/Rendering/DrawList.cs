using System.Numerics;

namespace Brushville.Engine;

/// <summary>
/// What one camera sees this frame, ready to draw: the enabled mesh renderers of active objects on the camera's
/// layers and the live particles of its particle systems. Solid items come first, grouped by how they are drawn
/// (lit or unlit, texture, mesh, mirrored or not) so that alike items are neighbours and can be drawn together.
/// They are drawn roughly from the front to the back, so that the depth test spares the pixels of what lies behind:
/// the groups in the order of the nearest far side among their items (small near pieces before a wide ground), and
/// within a group the nearest item first; the depth test makes their order invisible. The
/// backdrops come after them, in enabling order; then the see-through ones, from the farthest to the nearest. Items
/// count as see-through when their material is transparent or their colour's alpha is below 1. What lies wholly outside the camera's view
/// (a sphere round each mesh against the six sides of the view) is left out. A built-in sphere that looks small on
/// the screen is drawn with fewer faces (<see cref="Mesh.SphereForRadius"/>), its outline within half a pixel of the
/// full one's there; a built-in cylinder likewise (<see cref="Mesh.CylinderForRadius"/>). The buffers are kept from frame to frame.
/// </summary>
public sealed class DrawList
{
    /// <summary>The look of a renderer without a material.</summary>
    public static readonly Material DefaultMaterial = new("Default");

    /// <summary>The look of particles without a material.</summary>
    public static readonly Material DefaultParticleMaterial = new("Default particle") { unlit = true, transparent = true };

    DrawItem[] items = new DrawItem[256];
    DrawItem[] blended = new DrawItem[64];
    DrawItem[] backdrops = new DrawItem[8];
    DrawItem[] grouped = new DrawItem[256];
    ulong[] sortKeys = new ulong[64];
    int[] sortOrder = new int[64];
    ulong[] groupKeys = new ulong[16];
    int[] groupStarts = new int[16];
    readonly Vector4[] viewPlanes = new Vector4[6];
    int count, blendedCount, backdropCount;
    readonly ViewCover cover = new();
    Matrix4x4 viewProjection;
    float screenWidth;

    Mesh? sphere, cylinder;
    /// <summary>Window pixels a world unit spans, at a distance of one unit ahead for a perspective camera.</summary>
    float pixelsPerUnit;
    bool perspective;

    /// <summary>The items in drawing order.</summary>
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);
    public int Count => count;
    /// <summary>The solid items come first; this many of them.</summary>
    public int OpaqueCount { get; private set; }
    /// <summary>The backdrops are the last of the solid items, from this one on.</summary>
    public int FirstBackdrop { get; private set; }
    /// <summary>The rows of the view where backdrops can show, as clip-space heights (−1 the bottom, 1 the top); the whole view unless solids cover a band of it from side to side that reaches its top or bottom.</summary>
    public float backdropBottom { get; private set; } = -1f;
    public float backdropTop { get; private set; } = 1f;

    public Matrix4x4 view { get; private set; }
    public Matrix4x4 projection { get; private set; }
    /// <summary>The direction the scene's light travels (world space, length 1).</summary>
    public Vector3 lightDirection { get; private set; }
    /// <summary>The light's colour times its intensity; black without a light.</summary>
    public Color lightColor { get; private set; }
    public Color ambientLight { get; private set; }

    /// <summary>Collects what the camera sees, replacing the previous contents.</summary>
    public void Build(Camera camera)
    {
        count = 0;
        blendedCount = 0;
        backdropCount = 0;
        view = camera.worldToCameraMatrix;
        projection = camera.projectionMatrix;
        viewProjection = view * projection;
        SetViewPlanes(viewProjection);
        cover.Clear();
        screenWidth = Screen.width;
        sphere = Mesh.Primitive(PrimitiveType.Sphere);
        cylinder = Mesh.Primitive(PrimitiveType.Cylinder);
        perspective = !camera.orthographic;
        pixelsPerUnit = MathF.Abs(projection.M22) * Screen.height / 2f;
        var light = Light.main;
        lightDirection = light != null ? Vector3.Normalize(light.transform.forward) : -Vector3.UnitY;
        lightColor = light != null ? (light.color * light.intensity).WithAlpha(1) : Color.black;
        ambientLight = RenderSettings.ambientLight;

        int mask = camera.cullingMask;
        var renderers = MeshRenderer.Enabled;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.mesh == null || !LayerMask.Contains(mask, r.gameObject.layer)) continue;
            var material = r.sharedMaterial ?? DefaultMaterial;
            Add(r.transform.localToWorldMatrix, r.mesh, material, material.color);
        }
        var billboard = Matrix4x4.CreateFromQuaternion(camera.transform.rotation);
        var systems = ParticleSystem.Enabled;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (ps.particleCount > 0 && LayerMask.Contains(mask, ps.gameObject.layer)) AddParticles(ps, billboard);
        }

        GroupSolidsByLook();
        FirstBackdrop = count;
        SetBackdropRows();
        Grow(ref items, count + backdropCount);
        for (int i = 0; i < backdropCount; i++) items[count++] = backdrops[i];
        OpaqueCount = count;
        AppendBlendedFarthestFirst();
    }

    void AddParticles(ParticleSystem ps, Matrix4x4 billboard)
    {
        var material = ps.material ?? DefaultParticleMaterial;
        bool cubes = ps.renderMode == ParticleRenderMode.Cube;
        var mesh = Mesh.Primitive(cubes ? PrimitiveType.Cube : PrimitiveType.Quad);
        bool local = ps.simulationSpace == ParticleSimulationSpace.Local;
        var toWorld = local ? ps.transform.localToWorldMatrix : Matrix4x4.Identity;
        var particles = ps.particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var position = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var rad = p.rotation * Mathf.Deg2Rad;
            var world = cubes
                ? Matrix4x4.CreateScale(ps.pieceProportions * p.size) * Matrix4x4.CreateFromYawPitchRoll(rad.Y, rad.X, rad.Z)
                : Matrix4x4.CreateScale(p.size) * Matrix4x4.CreateRotationZ(rad.Z) * billboard;
            world.Translation = position;
            Add(world, mesh, material, p.color * material.color);
        }
    }

    /// <summary>The sides of the view as planes (normal inward, length 1) from the matrix that takes the world to clip space.</summary>
    void SetViewPlanes(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        viewPlanes[0] = w + x;
        viewPlanes[1] = w - x;
        viewPlanes[2] = w + y;
        viewPlanes[3] = w - y;
        viewPlanes[4] = w + z;
        viewPlanes[5] = w - z;
        for (int i = 0; i < viewPlanes.Length; i++)
        {
            float length = new Vector3(viewPlanes[i].X, viewPlanes[i].Y, viewPlanes[i].Z).Length();
            if (length > 0) viewPlanes[i] /= length;
        }
    }

    /// <summary>False when the mesh, placed by <paramref name="world"/>, lies wholly outside one side of the view; <paramref name="scale"/> is the world's largest stretch of it, and
    /// <paramref name="far"/> is how far ahead of the camera the far side of the sphere round it lies.</summary>
    bool InView(Mesh mesh, in Matrix4x4 world, out float scale, out float far)
    {
        var (localCenter, localRadius) = mesh.boundingSphere;
        var center = new Vector4(Vector3.Transform(localCenter, world), 1f);
        scale = MathF.Sqrt(MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        float radius = localRadius * scale;
        far = Vector3.Transform(new Vector3(center.X, center.Y, center.Z), view).Z + radius;
        for (int i = 0; i < viewPlanes.Length; i++)
            if (Vector4.Dot(viewPlanes[i], center) < -radius) return false;
        return true;
    }

    /// <summary>The larger of a placement's scales along x and z: the radius a cylinder's round side is stretched to.</summary>
    static float RoundScale(in Matrix4x4 world) =>
        MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared()));

    void Add(in Matrix4x4 world, Mesh mesh, Material material, Color color)
    {
        if (!InView(mesh, world, out float scale, out float far)) return;
        float depth = Vector3.Transform(world.Translation, view).Z;
        if (mesh == sphere || mesh == cylinder)
        {
            float pixels = 0.5f * pixelsPerUnit / (perspective ? MathF.Max(depth, 1e-3f) : 1f);
            mesh = mesh == sphere ? Mesh.SphereForRadius(pixels * scale) : Mesh.CylinderForRadius(pixels * RoundScale(world));
        }
        var item = new DrawItem
        {
            world = world,
            mesh = mesh,
            material = material,
            color = color,
            depth = depth,
            farDepth = far,
            transparent = material.transparent || color.a < 1f,
        };
        if (item.transparent)
        {
            Grow(ref blended, blendedCount + 1);
            blended[blendedCount++] = item;
        }
        else if (material.backdrop)
        {
            Grow(ref backdrops, backdropCount + 1);
            backdrops[backdropCount++] = item;
        }
        else
        {
            Grow(ref items, count + 1);
            items[count++] = item;
            if (mesh.convex && material.mainTexture == null) AddCover(mesh, world, scale, depth);
        }
    }

    /// <summary>A solid convex item at least as wide on the screen as the view may cover rows of it from side to side.</summary>
    void AddCover(Mesh mesh, in Matrix4x4 world, float scale, float depth)
    {
        float across = 2f * mesh.boundingSphere.radius * scale * pixelsPerUnit;
        if (perspective) across = depth > 0f ? across / depth : 0f;
        if (across < screenWidth) return;
        cover.Add(mesh, world * viewProjection, Screen.height);
    }

    void SetBackdropRows()
    {
        (backdropBottom, backdropTop) = (-1f, 1f);
        if (backdropCount == 0 || !cover.Any) return;
        if (cover.bottom <= -1f) backdropBottom = MathF.Min(cover.top, 1f);
        else if (cover.top >= 1f) backdropTop = MathF.Max(cover.bottom, -1f);
    }

    /// <summary>
    /// Sorts the solid items (backdrops aside) into groups drawn alike (lit or unlit, texture, mesh and facing), each
    /// group from its nearest item to its farthest, then puts the groups in the order of the nearest far side among
    /// their items. Numbers that wrap round only make a group share its place with another.
    /// </summary>
    void GroupSolidsByLook()
    {
        Grow(ref sortKeys, count);
        Grow(ref sortOrder, count);
        Grow(ref grouped, count);
        for (int i = 0; i < count; i++)
        {
            ref readonly var item = ref items[i];
            var material = item.material;
            ulong key = (material.unlit ? 1UL << 63 : 0)
                | (ulong)((material.mainTexture?.id ?? 0) & 0x7FFF) << 48
                | (ulong)(item.mesh.id & 0xFF_FFFF) << 24
                | (item.world.GetDeterminant() < 0 ? 1UL << 23 : 0)
                | (ulong)(AscendingBits(item.depth) >> DepthShift) << OrderBits
                | (uint)i & OrderMask;
            sortKeys[i] = key;
            sortOrder[i] = i;
        }
        Array.Sort(sortKeys, sortOrder, 0, count);
        int groups = 0;
        for (int i = 0; i < count; i++)
        {
            uint far = AscendingBits(items[sortOrder[i]].farDepth);
            if (i == 0 || sortKeys[i] >> LookShift != sortKeys[i - 1] >> LookShift)
            {
                Grow(ref groupKeys, groups + 1);
                Grow(ref groupStarts, groups + 1);
                groupStarts[groups] = i;
                groupKeys[groups] = (ulong)far << 32 | (uint)groups;
                groups++;
            }
            else if (far < groupKeys[groups - 1] >> 32)
                groupKeys[groups - 1] = (ulong)far << 32 | (uint)(groups - 1);
        }
        Array.Sort(groupKeys, 0, groups);
        int placed = 0;
        for (int g = 0; g < groups; g++)
        {
            int group = (int)(uint)groupKeys[g];
            int end = group + 1 < groups ? groupStarts[group + 1] : count;
            for (int i = groupStarts[group]; i < end; i++) grouped[placed++] = items[sortOrder[i]];
        }
        (items, grouped) = (grouped, items);
    }

    /// <summary>
    /// The look takes the key's bits from here up. Below it a group's items are ordered by the upper bits of their
    /// depth (to within 1%, enough to draw roughly front to back), and items as deep as each other by enabling order.
    /// </summary>
    const int LookShift = 23;
    const int OrderBits = 7;
    const uint OrderMask = (1u << OrderBits) - 1;
    const int DepthShift = 32 - (LookShift - OrderBits);

    void AppendBlendedFarthestFirst()
    {
        Grow(ref sortKeys, blendedCount);
        Grow(ref sortOrder, blendedCount);
        for (int i = 0; i < blendedCount; i++)
        {
            sortKeys[i] = ((ulong)~AscendingBits(blended[i].depth) << 32) | (uint)i;
            sortOrder[i] = i;
        }
        Array.Sort(sortKeys, sortOrder, 0, blendedCount);
        Grow(ref items, count + blendedCount);
        for (int i = 0; i < blendedCount; i++) items[count++] = blended[sortOrder[i]];
    }

    /// <summary>The bits of a float as an unsigned number that orders like the float.</summary>
    static uint AscendingBits(float f)
    {
        uint b = BitConverter.SingleToUInt32Bits(f);
        return (b & 0x8000_0000u) != 0 ? ~b : b | 0x8000_0000u;
    }

    static void Grow<T>(ref T[] buffer, int needed)
    {
        if (needed > buffer.Length) Array.Resize(ref buffer, Math.Max(needed, buffer.Length * 2));
    }
}
