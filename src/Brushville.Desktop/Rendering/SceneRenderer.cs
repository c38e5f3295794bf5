using System.Numerics;
using Brushville.Engine;
using Raylib_cs;
using Color = Brushville.Engine.Color;
using RaylibMaterial = Raylib_cs.Material;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// Draws the scene graph: every enabled camera in order of depth, over the whole window, each with its clear
/// flags and its draw list. The camera's matrices take the game's left-handed space (+z ahead) straight to
/// OpenGL's clip space, so what the camera sees on its right is on the right of the window. Neighbours in the draw
/// list that share a mesh, a material, a colour and a facing are drawn together in one instanced call, in the same
/// order; a material's surface settings are sent to the shader only when they differ from the last ones sent.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;
    const int ReleaseEvery = 120;
    /// <summary>Runs at least this long are drawn instanced; shorter ones one by one.</summary>
    const int MinInstances = 2;

    readonly FlatShader shader = new(instanced: false), instancedShader = new(instanced: true);
    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = new();
    readonly Raylib_cs.Texture2D white;
    RaylibMaterial material, instancedMaterial;
    Matrix4x4[] instances = new Matrix4x4[64];
    long frame;

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        instancedMaterial = Raylib.LoadMaterialDefault();
        instancedMaterial.Shader = instancedShader.Shader;
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Draws the frame's 3D scene (call between BeginDrawing and the UI).</summary>
    public void Draw()
    {
        frame++;
        Raylib.ClearBackground(ToRaylib(RenderSettings.backgroundColor));
        Camera.GetCamerasByDepth(cameras);
        foreach (var camera in cameras) DrawCamera(camera);
        if (frame % ReleaseEvery == 0)
        {
            meshes.ReleaseIdle(frame);
            textures.ReleaseIdle(frame);
        }
    }

    void DrawCamera(Camera camera)
    {
        Clear(camera);
        drawList.Build(camera);
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(drawList.projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(drawList.view));
        Rlgl.EnableDepthTest();
        var lightColor = Rgb(drawList.lightColor);
        var ambient = Rgb(drawList.ambientLight);
        shader.SetLight(drawList.lightDirection, lightColor, ambient);
        instancedShader.SetLight(drawList.lightDirection, lightColor, ambient);

        var items = drawList.Items;
        int opaque = drawList.OpaqueCount;
        for (int start = 0; start < items.Length;)
        {
            if (start == opaque) Rlgl.DisableDepthMask();
            int end = RunEnd(items, start, start < opaque ? opaque : items.Length);
            if (end - start >= MinInstances) DrawRun(items[start..end]);
            else DrawItem(in items[start]);
            start = end;
        }

        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenView);
    }

    static void Clear(Camera camera)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(ToRaylib(camera.backgroundColor));
                break;
            case CameraClearFlags.Depth:
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    /// <summary>The end of the run of items from <paramref name="start"/> that can be drawn in one call (at most up to <paramref name="limit"/>).</summary>
    static int RunEnd(ReadOnlySpan<DrawItem> items, int start, int limit)
    {
        ref readonly var first = ref items[start];
        bool mirrored = first.world.GetDeterminant() < 0;
        int end = start + 1;
        while (end < limit)
        {
            ref readonly var next = ref items[end];
            if (next.mesh != first.mesh || next.material != first.material || next.color != first.color
                || next.world.GetDeterminant() < 0 != mirrored)
                break;
            end++;
        }
        return end;
    }

    unsafe void DrawItem(in DrawItem item)
    {
        if (!meshes.TryGet(item.mesh, frame, out var mesh)) return;
        SetLook(ref material, shader, in item);
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(item.world));
    }

    /// <summary>Draws items that share a mesh, a material, a colour and a facing in one instanced call.</summary>
    unsafe void DrawRun(ReadOnlySpan<DrawItem> run)
    {
        if (!meshes.TryGet(run[0].mesh, frame, out var mesh)) return;
        SetLook(ref instancedMaterial, instancedShader, in run[0]);
        if (instances.Length < run.Length) instances = new Matrix4x4[Math.Max(run.Length, instances.Length * 2)];
        for (int i = 0; i < run.Length; i++) instances[i] = Matrix4x4.Transpose(run[i].world);
        fixed (Matrix4x4* transforms = instances) Raylib.DrawMeshInstanced(mesh, instancedMaterial, transforms, run.Length);
    }

    /// <summary>Sets the texture, colour, surface settings and facing an item is drawn with.</summary>
    unsafe void SetLook(ref RaylibMaterial target, FlatShader program, in DrawItem item)
    {
        var m = item.material;
        var texture = white;
        if (m.mainTexture != null && textures.TryGet(m.mainTexture, frame, out var uploaded)) texture = uploaded;
        target.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        target.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(item.color);
        program.SetSurface(m.mainTextureScale, m.mainTextureOffset, m.unlit);
        Rlgl.SetCullFace(item.world.GetDeterminant() < 0 ? CullFront : CullBack);
    }

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    static Raylib_cs.Color ToRaylib(Color c) =>
        new((byte)Math.Clamp((int)MathF.Round(c.r * 255), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.g * 255), 0, 255),
            (byte)Math.Clamp((int)MathF.Round(c.b * 255), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.a * 255), 0, 255));

    public unsafe void Dispose()
    {
        material.Shader = default;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(material);
        instancedMaterial.Shader = default;
        instancedMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(instancedMaterial);
        shader.Dispose();
        instancedShader.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }
}
