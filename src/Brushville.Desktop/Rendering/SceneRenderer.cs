using System.Numerics;
using Brushville.Engine;
using Raylib_cs;
using Color = Brushville.Engine.Color;
using RaylibMaterial = Raylib_cs.Material;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// Draws the scene graph: every enabled camera in order of depth, over the whole window, each with its clear
/// flags and its draw list. The camera's matrices take the game's left-handed space (+z ahead) straight to
/// OpenGL's clip space, so what the camera sees on its right is on the right of the window.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;
    const int ReleaseEvery = 120;

    readonly FlatShader shader = new();
    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = new();
    readonly Raylib_cs.Texture2D white;
    RaylibMaterial material;
    long frame;

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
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
        shader.SetLight(drawList.lightDirection, Rgb(drawList.lightColor), Rgb(drawList.ambientLight));

        var items = drawList.Items;
        for (int i = 0; i < items.Length; i++)
        {
            if (i == drawList.OpaqueCount) Rlgl.DisableDepthMask();
            DrawItem(in items[i]);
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

    unsafe void DrawItem(in DrawItem item)
    {
        if (!meshes.TryGet(item.mesh, frame, out var mesh)) return;
        var m = item.material;
        var texture = white;
        if (m.mainTexture != null && textures.TryGet(m.mainTexture, frame, out var uploaded)) texture = uploaded;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(item.color);
        shader.SetSurface(m.mainTextureScale, m.mainTextureOffset, m.unlit);
        Rlgl.SetCullFace(item.world.GetDeterminant() < 0 ? CullFront : CullBack);
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(item.world));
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
        shader.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }
}
