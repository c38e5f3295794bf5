using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Everything a model's picture is painted from: each enabled mesh under the model (the mesh and its version, the
/// material's colour, texture and its version, texture scale and offset, and where the mesh stands in view), the
/// area of view space painted and the picture's size. Two models alike in all of it give the same picture.
/// </summary>
internal sealed class ModelPictureKey : IEquatable<ModelPictureKey>
{
    readonly record struct Part(Mesh mesh, int meshVersion, Color color, Texture2D? texture, int textureVersion,
        Vector2 textureScale, Vector2 textureOffset, Matrix4x4 place);

    readonly Part[] parts;
    readonly Rect view;
    readonly int resolution;
    readonly int hash;

    public ModelPictureKey(GameObject model, Func<Transform, Matrix4x4> toView, Rect view, int resolution)
    {
        var found = new List<Part>();
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.enabled || renderer.mesh is not { } mesh) continue;
            var material = renderer.sharedMaterial;
            var texture = material?.mainTexture;
            found.Add(new Part(mesh, mesh.version, material?.color ?? Color.white, texture, texture?.version ?? 0,
                material?.mainTextureScale ?? Vector2.One, material?.mainTextureOffset ?? Vector2.Zero, toView(renderer.transform)));
        }
        parts = found.ToArray();
        this.view = view;
        this.resolution = resolution;
        var h = new HashCode();
        h.Add(view);
        h.Add(resolution);
        foreach (var part in parts) h.Add(part);
        hash = h.ToHashCode();
    }

    public bool Equals(ModelPictureKey? other) =>
        other != null && hash == other.hash && resolution == other.resolution && view.Equals(other.view) && parts.AsSpan().SequenceEqual(other.parts);

    public override bool Equals(object? obj) => Equals(obj as ModelPictureKey);

    public override int GetHashCode() => hash;
}
