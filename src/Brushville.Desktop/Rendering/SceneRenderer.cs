using System.Numerics;
using Brushville.Desktop.Ui;
using Brushville.Engine;
using Raylib_cs;
using Color = Brushville.Engine.Color;
using EngineMaterial = Brushville.Engine.Material;
using RaylibMaterial = Raylib_cs.Material;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// Draws the scene graph: every enabled camera in order of depth, over the whole window, each with its clear
/// flags and its draw list; cameras that a later one clears over are not drawn at all. The camera's matrices take
/// the game's left-handed space (+z ahead) straight to OpenGL's clip space, so what the camera sees on its right is
/// on the right of the window. Neighbours in the draw list that share a mesh, a surface (materials that draw alike)
/// and a facing are drawn together in one instanced call, in the same order, each copy in its own colour; a
/// material's surface settings are sent to the shader only when they differ from the last ones sent.
/// Each item is drawn with the form of the shader its material needs (textured or plain, lit or unlit), and the
/// window is cleared whole (see <see cref="ScreenClear"/>). The finished scene is handed to the renderer at once, so
/// that a software rasterizer fills it while the interface is built. The backdrops are kept to the rows of the window
/// that the solids in front do not cover from side to side.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;
    const int ReleaseEvery = 120;
    /// <summary>Runs at least this long are drawn instanced; shorter ones one by one.</summary>
    const int MinInstances = 2;
    /// <summary>Pixels clearer than this are not drawn (the shader's own limit for textured ones).</summary>
    const float ClearAlpha = 0.004f;

    readonly FlatShaders shaders = new();
    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = new();
    readonly Raylib_cs.Texture2D white;
    RaylibMaterial material;
    Matrix4x4[] instances = new Matrix4x4[64];
    long frame;

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Draws the frame's 3D scene (call between BeginDrawing and the UI).</summary>
    public void Draw()
    {
        frame++;
        Camera.GetSeenCamerasByDepth(cameras);
        if (cameras.Count == 0 || cameras[0].clearFlags != CameraClearFlags.SolidColor) ScreenClear.Everything(RenderSettings.backgroundColor);
        foreach (var camera in cameras) DrawCamera(camera);
        // The scene's pixels are filled while the interface is being built.
        Rlgl.DrawRenderBatchActive();
        GlRenderer.Flush();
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
        shaders.SetLight(drawList.lightDirection, lightColor, ambient);

        var items = drawList.Items;
        int opaque = drawList.OpaqueCount, backdrops = drawList.FirstBackdrop;
        bool clipped = false;
        for (int start = 0; start < items.Length;)
        {
            if (start == backdrops && backdrops < opaque) clipped = ClipToBackdropRows();
            if (start == opaque)
            {
                if (clipped) Raylib.EndScissorMode();
                clipped = false;
                Rlgl.DisableDepthMask();
            }
            int end = RunEnd(items, start, start < backdrops ? backdrops : start < opaque ? opaque : items.Length);
            if (end - start >= MinInstances) DrawRun(items[start..end]);
            else DrawItem(in items[start]);
            start = end;
        }
        if (clipped) Raylib.EndScissorMode();

        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenView);
    }

    /// <summary>
    /// Keeps the backdrops to the rows of the window where they can show (see <see cref="DrawList.backdropBottom"/>),
    /// so the rasterizer does not fill rows that solids in front cover whole; false when that is the whole window.
    /// </summary>
    bool ClipToBackdropRows()
    {
        float bottom = drawList.backdropBottom, top = drawList.backdropTop;
        if (bottom <= -1f && top >= 1f) return false;
        int height = Screen.height;
        int firstRow = Math.Clamp((int)MathF.Floor((1f - top) / 2f * height), 0, height);
        int lastRow = Math.Clamp((int)MathF.Ceiling((1f - bottom) / 2f * height), firstRow, height);
        Raylib.BeginScissorMode(0, firstRow, Screen.width, lastRow - firstRow);
        return true;
    }

    static void Clear(Camera camera)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                ScreenClear.Everything(camera.backgroundColor);
                break;
            case CameraClearFlags.Depth:
                ScreenClear.Depth();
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
            if (next.mesh != first.mesh || !SameSurface(next.material, first.material) || next.world.GetDeterminant() < 0 != mirrored)
                break;
            end++;
        }
        return end;
    }

    /// <summary>
    /// True when two materials draw alike: the same texture, placed alike, lit alike. Game objects often carry a
    /// material of their own with the same settings (so that each can be recoloured alone); they still share a call.
    /// </summary>
    static bool SameSurface(EngineMaterial a, EngineMaterial b) =>
        ReferenceEquals(a, b) || (a.mainTexture == b.mainTexture && a.mainTextureScale == b.mainTextureScale
            && a.mainTextureOffset == b.mainTextureOffset && a.unlit == b.unlit);

    unsafe void DrawItem(in DrawItem item)
    {
        if (!meshes.TryGet(item.mesh, frame, out var mesh) || !SetLook(instanced: false, in item, out _)) return;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(item.world));
    }

    /// <summary>
    /// Draws items that share a mesh, a surface and a facing in one instanced call. Each copy's colour goes in the
    /// bottom row of its placement (see <see cref="FlatShader"/>); plain copies too clear to show are left out.
    /// </summary>
    unsafe void DrawRun(ReadOnlySpan<DrawItem> run)
    {
        if (!meshes.TryGet(run[0].mesh, frame, out var mesh) || !SetLook(instanced: true, in run[0], out bool textured)) return;
        if (instances.Length < run.Length) instances = new Matrix4x4[Math.Max(run.Length, instances.Length * 2)];
        int count = 0;
        for (int i = 0; i < run.Length; i++)
        {
            var c = run[i].color;
            if (!textured && c.a < ClearAlpha) continue;
            var placed = run[i].world;
            (placed.M14, placed.M24, placed.M34, placed.M44) = (c.r, c.g, c.b, c.a);
            instances[count++] = Matrix4x4.Transpose(placed);
        }
        if (count == 0) return;
        fixed (Matrix4x4* transforms = instances) Raylib.DrawMeshInstanced(mesh, material, transforms, count);
    }

    /// <summary>
    /// Sets the shader, texture, colour, surface settings and facing an item is drawn with (an instanced run's colour
    /// is white: each copy brings its own); false for a plain item too clear to show, which is not drawn (as the
    /// textured shader throws away such pixels one by one).
    /// </summary>
    unsafe bool SetLook(bool instanced, in DrawItem item, out bool textured)
    {
        var m = item.material;
        var texture = white;
        textured = m.mainTexture != null && textures.TryGet(m.mainTexture, frame, out texture);
        if (!textured)
        {
            if (!instanced && item.color.a < ClearAlpha) return false;
            texture = white;
        }
        var program = shaders.Get(instanced, textured, lit: !m.unlit);
        material.Shader = program.Shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = instanced ? Raylib_cs.Color.White : UiColors.ToRaylib(item.color);
        program.SetSurface(m.mainTextureScale, m.mainTextureOffset);
        Rlgl.SetCullFace(item.world.GetDeterminant() < 0 ? CullFront : CullBack);
        return true;
    }

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    public unsafe void Dispose()
    {
        material.Shader = default;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib.UnloadMaterial(material);
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }
}
