/*
 * Checks how DrawList.Build turns the scene's renderers, particles and light into a sorted list
 * for one camera. A test places objects, mostly through Renderer, calls Build and reads the items,
 * often as material names through Names. The expected order is solid items grouped by how they are
 * drawn, then solid backdrops, then see-through items from the farthest to the nearest. Further
 * tests cover what is culled, which coarser round meshes stand in for small shapes, and which rows
 * of the view are left to the backdrops.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

/// <summary>
/// Scene objects, Screen and RenderSettings are shared static state, so these tests must not run
/// beside others that use the engine.
/// </summary>
[Collection("Engine")]
public class DrawListTests
{
    readonly Camera camera;
    readonly DrawList list = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts from an empty scene with this
    /// camera at the origin, looking along +Z. The fixed size of 540 by 960 settles the view's
    /// shape and the pixel sizes that the culling, round mesh and backdrop tests depend on.
    /// </summary>
    public DrawListTests()
    {
        EngineLoop.ResetAll();
        Screen.width = 540;
        Screen.height = 960;
        camera = new GameObject("Camera").AddComponent<Camera>();
    }

    /// <summary>
    /// Without a material the renderer gets one named after the object, which is how Names can tell
    /// items apart. A caller that passes its own material must name it too. The order of these
    /// calls is also the enabling order that breaks ties in depth.
    /// </summary>
    static MeshRenderer Renderer(string name, Vector3 position, Material? material = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(PrimitiveType.Cube);
        r.sharedMaterial = material ?? new Material(name);
        return r;
    }

    string[] Names()
    {
        var names = new List<string>();
        foreach (var item in list.Items) names.Add(item.material.name);
        return names.ToArray();
    }

    /// <summary>
    /// The mask has one bit per layer: (1 &lt;&lt; 8) | (1 &lt;&lt; 5) lets through layer 8, the
    /// walls, and layer 5, the UI. All three cubes stand at the same place, so the expected order
    /// is the enabling order.
    /// </summary>
    [Theory]
    [InlineData(~0, new[] { "default", "walls", "ui" })]
    [InlineData(1 << 0, new[] { "default" })]
    [InlineData((1 << 8) | (1 << 5), new[] { "walls", "ui" })]
    [InlineData(0, new string[0])]
    public void OnlyTheCameraLayersAreDrawn(int mask, string[] expected)
    {
        Renderer("default", new Vector3(0, 0, 5));
        Renderer("walls", new Vector3(0, 0, 5), layer: 8);
        Renderer("ui", new Vector3(0, 0, 5), layer: Layers.UI);
        camera.cullingMask = mask;

        list.Build(camera);

        Assert.Equal(expected, Names());
    }

    [Fact]
    public void InactiveObjectsDisabledRenderersAndRenderersWithoutMeshAreLeftOut()
    {
        var parent = new GameObject("parent");
        Renderer("child", Vector3.One).transform.SetParent(parent.transform);
        parent.SetActive(false);
        Renderer("disabled", Vector3.One).enabled = false;
        Renderer("no mesh", Vector3.One).mesh = null;
        Renderer("shown", Vector3.One);
        var destroyed = Renderer("destroyed", Vector3.One);
        GameObject.DestroyImmediate(destroyed.gameObject);

        list.Build(camera);
        Assert.Equal(new[] { "shown" }, Names());

        // Both cubes have the same depth, so the child, enabled again only now, comes after
        // "shown" although it was created first.
        parent.SetActive(true);
        list.Build(camera);
        Assert.Equal(new[] { "shown", "child" }, Names());
    }

    [Fact]
    public void SolidItemsComeFirstNearestFirstThenSeeThroughOnesFarthestFirst()
    {
        Renderer("glass near", new Vector3(0, 0, 2), new Material("glass near") { transparent = true });
        Renderer("solid far", new Vector3(0, 0, 9));
        // This material is not marked transparent; its alpha of 0.5 alone puts it among the
        // see-through items.
        Renderer("faded far", new Vector3(0, 0, 12), new Material("faded far") { color = Color.white.WithAlpha(0.5f) });
        Renderer("solid near", new Vector3(0, 0, 3));
        Renderer("glass mid", new Vector3(1, 0, 5), new Material("glass mid") { transparent = true });

        list.Build(camera);

        Assert.Equal(new[] { "solid near", "solid far", "faded far", "glass mid", "glass near" }, Names());
        // OpaqueCount is also the index of the first see-through item: 0 and 1 are solid here, 2
        // to 4 see-through.
        Assert.Equal(2, list.OpaqueCount);
        Assert.Equal(5, list.Count);
        Assert.False(list.Items[1].transparent);
        Assert.True(list.Items[2].transparent);
        Assert.Equal(12f, list.Items[2].depth, 4);
    }

    /// <summary>
    /// Alike means the same mesh, texture, lighting and handedness, not the same material object:
    /// the three plain cubes each have their own material and still end up side by side. The test
    /// leaves open in which order the groups follow each other, so it looks up where "cube 1"
    /// landed and checks the two after it.
    /// </summary>
    [Fact]
    public void SolidItemsDrawnAlikeAreNeighboursInEnablingOrder()
    {
        var wood = new Texture2D(2, 2) { name = "wood" };
        Renderer("cube 1", new Vector3(0, 0, 5));
        Renderer("cylinder", new Vector3(1, 0, 5)).mesh = Mesh.Primitive(PrimitiveType.Cylinder);
        Renderer("cube 2", new Vector3(0, 1, 5));
        Renderer("unlit cube", new Vector3(0, 2, 5), new Material("unlit cube") { unlit = true });
        // A negative scale on one axis turns the winding of the triangles round, so this cube
        // cannot share a group with the plain ones.
        Renderer("mirrored cube", new Vector3(2, 0, 5)).transform.localScale = new Vector3(-1, 1, 1);
        Renderer("wooden cube", new Vector3(-1, 0, 5), new Material("wooden cube") { mainTexture = wood });
        Renderer("cube 3", new Vector3(0, -1, 5));
        Renderer("sky", new Vector3(0, 0, 20), new Material("sky") { backdrop = true });
        Renderer("glass", new Vector3(0, 0, 4), new Material("glass") { transparent = true });

        list.Build(camera);

        var names = Names();
        Assert.Equal(9, names.Length);
        // Solids fill the first seven places; the backdrop and the glass come last, even though
        // the glass is the nearest of all at depth 4.
        Assert.Equal(new[] { "sky", "glass" }, names[^2..]);
        int first = Array.IndexOf(names, "cube 1");
        Assert.Equal(new[] { "cube 1", "cube 2", "cube 3" }, names[first..(first + 3)]);
        var solids = names[..7];
        Assert.Equal(7, solids.Distinct().Count());
        Assert.Contains("unlit cube", solids);
        Assert.Contains("mirrored cube", solids);
        Assert.Contains("wooden cube", solids);
        Assert.Contains("cylinder", solids);
    }

    /// <summary>
    /// Solid items are drawn roughly from the front: alike items nearest first, and the groups by the nearest far
    /// side among their items, so a wide lawn behind comes after the small pieces standing on it, whatever its mesh.
    /// </summary>
    [Fact]
    public void SolidItemsAreDrawnRoughlyFromTheFront()
    {
        var lawn = Renderer("lawn", new Vector3(0, -2, 8));
        lawn.mesh = Mesh.Primitive(PrimitiveType.Plane);
        lawn.transform.localScale = new Vector3(4, 1, 4);
        Renderer("far plank", new Vector3(0, 0, 9));
        Renderer("knob", new Vector3(1, 0, 6)).mesh = Mesh.Primitive(PrimitiveType.Sphere);
        Renderer("near plank", new Vector3(0, 1, 5));
        Renderer("middle plank", new Vector3(0, 2, 7));

        list.Build(camera);

        // The planks share a mesh, so the near one at depth 5 brings the whole group forward, and
        // even the far plank at 9 precedes the knob at 6. The lawn comes last although its centre,
        // at 8, is nearer than the far plank.
        Assert.Equal(new[] { "near plank", "middle plank", "far plank", "knob", "lawn" }, Names());
    }

    [Fact]
    public void BackdropsComeAfterTheOtherSolidItemsAndBeforeTheSeeThroughOnes()
    {
        Renderer("sky", new Vector3(0, 0, 20), new Material("sky") { backdrop = true });
        Renderer("hills", new Vector3(0, 0, 18), new Material("hills") { backdrop = true });
        // Being see-through outweighs being a backdrop: the haze goes into the last part and is
        // not counted in OpaqueCount, which stays at 4.
        Renderer("haze", new Vector3(0, 0, 15), new Material("haze") { backdrop = true, transparent = true });
        Renderer("house", new Vector3(0, 0, 5));
        Renderer("lawn", new Vector3(0, -1, 6));

        list.Build(camera);

        // The sky at 20 precedes the hills at 18, so backdrops are not sorted nearest first like
        // other solids.
        Assert.Equal(new[] { "house", "lawn", "sky", "hills", "haze" }, Names());
        Assert.Equal(4, list.OpaqueCount);
    }

    [Fact]
    public void SortingFollowsTheCameraNotTheWorldAxes()
    {
        camera.transform.position = new Vector3(0, 0, 20);
        // Turned half round at z = 20, the camera looks along -Z. The object at z = 2 is then 18
        // away and the one at z = 15 only 5, so farthest first gives the reverse of sorting by
        // world z.
        camera.transform.eulerAngles = new Vector3(0, 180, 0);
        Renderer("at 2", new Vector3(0, 0, 2), new Material("at 2") { transparent = true });
        Renderer("at 15", new Vector3(0, 0, 15), new Material("at 15") { transparent = true });

        list.Build(camera);

        Assert.Equal(new[] { "at 2", "at 15" }, Names());
    }

    [Fact]
    public void AnItemCarriesItsObjectsWorldMatrixAndItsMaterialsColour()
    {
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(1, 2, 3);
        var r = Renderer("child", Vector3.Zero, new Material("child") { color = Color.yellow });
        // Passing false keeps the local position, so the child moves to the parent's (1, 2, 3)
        // instead of staying at the origin. The matrix compared below therefore includes the
        // parent's part.
        r.transform.SetParent(parent.transform, false);
        r.transform.localScale = new Vector3(2, 2, 2);

        list.Build(camera);

        var item = list.Items[0];
        Assert.Equal(r.transform.localToWorldMatrix, item.world);
        Assert.Same(r.mesh, item.mesh);
        Assert.Equal(Color.yellow, item.color);
    }

    [Fact]
    public void TheSceneLightAndAmbientAreCarried()
    {
        var sun = new GameObject("sun").AddComponent<Light>();
        sun.color = new Color(1f, 0.5f, 0.5f);
        sun.intensity = 0.5f;
        // A quarter turn about x points the light's forward axis from +Z straight down; the
        // tolerance below allows for rounding in the rotation.
        sun.transform.eulerAngles = new Vector3(90, 0, 0);
        RenderSettings.ambientLight = new Color(0.2f, 0.3f, 0.4f);

        list.Build(camera);

        Assert.True(Vector3.Distance(-Vector3.UnitY, list.lightDirection) < 1e-4f, $"{list.lightDirection}");
        // The intensity is multiplied into the colour, 0.5 times (1, 0.5, 0.5), while alpha stays
        // 1.
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f, 1f), list.lightColor);
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f), list.ambientLight);
    }

    [Theory]
    [InlineData(ParticleRenderMode.Billboard, PrimitiveType.Quad)]
    [InlineData(ParticleRenderMode.Cube, PrimitiveType.Cube)]
    public void ParticlesAreDrawnAsSmallMeshesInTheirColour(ParticleRenderMode mode, PrimitiveType expectedMesh)
    {
        camera.transform.position = new Vector3(0, 4, -10);
        camera.transform.LookAt(Vector3.Zero);
        var host = new GameObject("sparks");
        host.transform.position = new Vector3(0, 1, 0);
        var ps = host.AddComponent<ParticleSystem>();
        // Keeps the system from starting by itself, so the three particles of Emit are the only
        // ones.
        ps.playOnAwake = false;
        ps.renderMode = mode;
        ps.startColor = Color.red;
        ps.startSize = 0.5f;
        ps.material = new Material("spark") { color = new Color(1, 1, 1, 0.5f) };
        ps.Emit(3);

        list.Build(camera);

        Assert.Equal(3, list.Count);
        foreach (var item in list.Items)
        {
            Assert.Same(Mesh.Primitive(expectedMesh), item.mesh);
            // Start colour times material colour: red times (1, 1, 1, 0.5) keeps the red and takes
            // the alpha of 0.5, which also makes the item see-through.
            Assert.Equal(new Color(1, 0, 0, 0.5f), item.color);
            Assert.True(item.transparent);
            // No frame runs between Emit and Build, so the particles are still where they were
            // emitted.
            Assert.True(Vector3.Distance(host.transform.position, item.world.Translation) < 0.01f);
        }
        if (mode == ParticleRenderMode.Billboard)
        {
            // The quad's front looks along its own -Z. Turned into the world and normalised to
            // drop the particle's size, it must point against the camera's view direction.
            var facing = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, list.Items[0].world));
            Assert.True(Vector3.Distance(-camera.transform.forward, facing) < 1e-3f, $"the quad faces {facing}");
        }
    }

    [Fact]
    public void BuildingAgainReusesTheBuffers()
    {
        for (int i = 0; i < 40; i++)
            Renderer($"r{i}", new Vector3(i % 7 - 3, 0, 10 + i), i % 3 == 0 ? new Material { transparent = true } : null);
        var ps = new GameObject("ps").AddComponent<ParticleSystem>();
        ps.transform.position = new Vector3(0, 0, 10);
        ps.playOnAwake = false;
        ps.Emit(30);
        // The first Build may grow the buffers to the size of this scene; only the second is
        // measured.
        list.Build(camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Build(camera);
        long after = GC.GetAllocatedBytesForCurrentThread();

        // Checked after both readings, so nothing but Build lies between them. The 70 items are 40
        // renderers and 30 particles, which shows that the measured call did the full work.
        Assert.Equal(70, list.Count);
        Assert.Equal(0, after - before);
    }

    /// <summary>
    /// The last row is the edge case: a cube centred at depth 0.5 spans 0 to 1, so it is only
    /// partly in front of the near plane and must be kept. The row at 5000 lies beyond the far
    /// plane set to 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(40, 0, 10, false)]
    [InlineData(0, -40, 10, false)]
    [InlineData(0, 0, 5000, false)]
    [InlineData(0, 0, 0.5f, true)]
    public void WhatLiesWhollyOutsideTheViewIsLeftOut(float x, float y, float z, bool drawn)
    {
        camera.farClipPlane = 1000;
        Renderer("cube", new Vector3(x, y, z));
        list.Build(camera);
        Assert.Equal(drawn ? 1 : 0, list.Count);
    }

    [Fact]
    public void AMeshReachingIntoTheViewIsDrawn()
    {
        var wide = Renderer("wide", new Vector3(12, 0, 10));
        // Twenty wide around x = 12, the cube spans 2 to 22, so its extent and not its centre has
        // to decide.
        wide.transform.localScale = new Vector3(20, 1, 1);
        list.Build(camera);
        Assert.Equal(1, list.Count);
    }

    /// <summary>
    /// In perspective the size on the screen follows scale divided by distance: 1/10 and 1/14 keep
    /// the full sphere, 1/25 gives the middle one, and 1/40 and 0.2/10 the small one. In the
    /// orthographic rows the scale alone makes the difference.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 1f, "Sphere")]
    [InlineData(false, 40f, 1f, "Small sphere")]
    [InlineData(false, 10f, 0.2f, "Small sphere")]
    [InlineData(false, 25f, 1f, "Middle sphere")]
    [InlineData(false, 14f, 1f, "Sphere")]
    [InlineData(true, 10f, 1f, "Sphere")]
    [InlineData(true, 10f, 0.4f, "Middle sphere")]
    [InlineData(true, 10f, 0.2f, "Small sphere")]
    public void ASphereThatLooksSmallIsDrawnWithFewerFaces(bool orthographic, float distance, float scale, string drawnAs)
    {
        camera.orthographic = orthographic;
        camera.farClipPlane = 100f;
        var go = new GameObject("Ball");
        go.transform.position = new Vector3(0f, 0f, distance);
        go.transform.localScale = new Vector3(scale);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(PrimitiveType.Sphere);

        list.Build(camera);

        var drawn = Assert.Single(list.Items.ToArray()).mesh;
        Assert.Equal(drawnAs, drawn.name);
        Assert.Equal(Mesh.Primitive(PrimitiveType.Sphere).boundingSphere, drawn.boundingSphere);
    }

    /// <summary>A cylinder's sides follow its round width (x and z) on the screen, not its height.</summary>
    [Theory]
    [InlineData(0.1f, 0.1f, "Tiny cylinder")]
    [InlineData(0.1f, 8f, "Tiny cylinder")]
    [InlineData(0.2f, 0.2f, "Small cylinder")]
    [InlineData(0.4f, 0.1f, "Middle cylinder")]
    [InlineData(0.8f, 0.1f, "Cylinder")]
    public void ACylinderThatLooksNarrowIsDrawnWithFewerSides(float width, float height, string drawnAs)
    {
        // Without perspective the distance does not change the size, so width is the only thing
        // that picks the mesh. The first two rows differ only in height, 0.1 against 8, and must
        // give the same one.
        camera.orthographic = true;
        camera.farClipPlane = 100f;
        var go = new GameObject("Post");
        go.transform.position = new Vector3(0f, 0f, 10f);
        go.transform.localScale = new Vector3(width, height, width);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(PrimitiveType.Cylinder);

        list.Build(camera);

        Assert.Equal(drawnAs, Assert.Single(list.Items.ToArray()).mesh.name);
    }

    [Fact]
    public void SmallerSpheresHaveFewerFaces()
    {
        int full = Mesh.Primitive(PrimitiveType.Sphere).triangles.Length;
        Assert.True(Mesh.SphereForRadius(20f).triangles.Length * 2 < full);
        Assert.True(Mesh.SphereForRadius(10f).triangles.Length * 4 <= full);
        // The steps are shared instances, not meshes built per call, so spheres drawn with the
        // same step can still be grouped by mesh.
        Assert.Same(Mesh.SphereForRadius(13f), Mesh.SmallSphere);
        Assert.Same(Mesh.SphereForRadius(30f), Mesh.Primitive(PrimitiveType.Sphere));
    }
    [Fact]
    public void BackdropsAreKeptToTheRowsThatAGroundAsWideAsTheViewLeavesOpen()
    {
        camera.transform.position = new Vector3(0, 5, 0);
        camera.transform.LookAt(new Vector3(0, 0, 30));
        var ground = Renderer("ground", new Vector3(0, -0.5f, 40));
        // The ground's top is at y = 0 and reaches from z = 0 to 80. At 400 wide it passes both
        // sides of the view, which it must do to cover whole rows.
        ground.transform.localScale = new Vector3(400, 1, 80);
        Renderer("sky", new Vector3(0, 0, 150), new Material("sky") { backdrop = true }).transform.localScale = new Vector3(400, 200, 1);

        list.Build(camera);

        Assert.Equal(1f, list.backdropTop);
        Assert.InRange(list.backdropBottom, -0.9f, 0.9f);
        Assert.Equal("sky", list.Items[list.FirstBackdrop].material.name);
        // The ground's far edge, 80 ahead and 5 below the eye, is the lowest row left open to the sky, to within a pixel.
        var farEdge = Vector4.Transform(new Vector4(0, 0, 80, 1), list.view * list.projection);
        // One pixel is 2/960 of the view's height from -1 to 1. The open part may begin up to 1.25
        // pixels below the ground's edge but not above it, as that would leave a gap between
        // ground and sky.
        Assert.InRange(farEdge.Y / farEdge.W - list.backdropBottom, 0f, 2.5f / Screen.height);
    }

    /// <summary>
    /// In the second row the width is not used: that ground is 400 wide and fails to cover only
    /// because it is see-through.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(4f, true)]
    public void ANarrowOrSeeThroughGroundLeavesTheBackdropsWholeView(float width, bool seeThrough)
    {
        camera.transform.position = new Vector3(0, 5, 0);
        camera.transform.LookAt(new Vector3(0, 0, 30));
        var ground = Renderer("ground", new Vector3(0, -0.5f, 40), seeThrough ? new Material("ground") { transparent = true } : null);
        ground.transform.localScale = new Vector3(seeThrough ? 400 : width, 1, 80);
        Renderer("sky", new Vector3(0, 0, 150), new Material("sky") { backdrop = true }).transform.localScale = new Vector3(400, 200, 1);

        list.Build(camera);

        Assert.Equal(-1f, list.backdropBottom);
        Assert.Equal(1f, list.backdropTop);
    }
}
