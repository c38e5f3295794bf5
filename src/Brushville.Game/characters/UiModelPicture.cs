using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Shows the model placed under this screen element as a picture on the canvas, in the element's rectangle, so that
/// it is drawn in the UI's order (over the panels behind it). The picture is painted again whenever another model is
/// placed, unless one alike was painted lately (<see cref="ModelPictures"/>); with no model it is hidden. With
/// <see cref="paintInBackground"/> (the game's choice) a new picture is painted on a worker from what the model looks
/// like now, and shown in the first frame after it is done (the element stays empty meanwhile, a frame or two), so the
/// painting costs the frame nothing.
/// </summary>
public sealed class UiModelPicture : Component
{
    /// <summary>Pixels of the picture along each side.</summary>
    public int resolution = 256;
    /// <summary>How the viewer is turned (degrees) when looking at the model along the element's +z.</summary>
    public Vector3 viewAngles;

    /// <summary>Whether new pictures are painted on a worker; off, they are painted at once, in the frame the model is placed.</summary>
    public static bool paintInBackground;

    Image? picture;
    GameObject? painted;
    /// <summary>The picture being painted on a worker, of the model <see cref="painted"/> was when it began.</summary>
    Task? painting;
    ModelPictureKey? paintingKey;
    Texture2D? paintingInto;

    public override void Awake()
    {
        picture = GetComponent<Image>() ?? AddComponent<Image>();
        picture.raycastTarget = false;
        picture.enabled = false;
    }

    public override void LateUpdate()
    {
        if (painting != null)
        {
            if (!painting.IsCompleted) return;
            ShowPainted();
        }
        var model = CurrentModel();
        if (ReferenceEquals(model, painted) || picture == null) return;
        painted = model;
        picture.enabled = model != null;
        if (model != null) Paint(model, picture);
    }

    /// <summary>
    /// Shows the picture of <paramref name="model"/>: one painted before of a model alike in every part, or a new one
    /// (kept apart so that a frame without a new model makes no closure).
    /// </summary>
    void Paint(GameObject model, Image onto)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Mathf.Euler(viewAngles)));
        Func<Transform, Matrix4x4> toView = part => RelativeTo(part, transform) * turn;
        var key = new ModelPictureKey(model, toView, onto.rectTransform.rect, resolution);
        if (ModelPictures.TryGet(key, out var texture))
        {
            onto.texture = texture;
            return;
        }
        texture = new Texture2D(resolution, resolution, "model_picture");
        if (!paintInBackground)
        {
            ModelRaster.Paint(model, toView, onto.rectTransform.rect, texture);
            ModelPictures.Keep(key, texture);
            onto.texture = texture;
            return;
        }
        var facets = ModelRaster.Take(model, toView, onto.rectTransform.rect, texture);
        onto.enabled = false;
        paintingKey = key;
        paintingInto = texture;
        painting = Task.Run(() => ModelRaster.Fill(facets, texture));
    }

    /// <summary>Keeps the picture painted on the worker and shows it, unless another model took its place meanwhile.</summary>
    void ShowPainted()
    {
        var done = painting!;
        var texture = paintingInto!;
        painting = null;
        paintingInto = null;
        done.GetAwaiter().GetResult();
        texture.Apply();
        ModelPictures.Keep(paintingKey!, texture);
        if (picture == null || !ReferenceEquals(CurrentModel(), painted)) return;
        picture.texture = texture;
        picture.enabled = true;
    }

    /// <summary>The newest model under this element that is not on its way out.</summary>
    GameObject? CurrentModel()
    {
        for (int i = transform.childCount - 1; i >= 0; i--)
            if (transform.GetChild(i).gameObject is { IsDestroyed: false } child) return child;
        return null;
    }

    /// <summary>The placement of <paramref name="part"/> in the space of its ancestor <paramref name="space"/>, whatever the scales above.</summary>
    static Matrix4x4 RelativeTo(Transform part, Transform space)
    {
        var m = Matrix4x4.Identity;
        for (var t = part; t != null && t != space; t = t.parent)
            m *= Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);
        return m;
    }
}
