namespace Brushville.Engine;

/// <summary>
/// Draws a mesh with a material at its object's place. <see cref="sharedMaterial"/> may be shared by many
/// renderers; reading <see cref="material"/> gives this renderer its own copy first, so that changing it
/// changes this object alone.
/// </summary>
public sealed class MeshRenderer : Component
{
    static readonly List<MeshRenderer> enabledRenderers = new();

    Material? _sharedMaterial;
    bool ownsMaterial;

    Mesh? _mesh;

    /// <summary>The mesh drawn; another one changes what its object's tree draws.</summary>
    public Mesh? mesh
    {
        get => _mesh;
        set
        {
            if (value == _mesh) return;
            _mesh = value;
            owner?.transform.NoteTreeChange();
        }
    }

    /// <summary>The enabled renderers of active objects, in the order they were enabled.</summary>
    internal static IReadOnlyList<MeshRenderer> Enabled => enabledRenderers;

    public Material? sharedMaterial
    {
        get => _sharedMaterial;
        set { _sharedMaterial = value; ownsMaterial = false; }
    }

    /// <summary>This renderer's own material: on first use, a copy of the shared one (or a new white material).</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial || _sharedMaterial == null)
            {
                _sharedMaterial = _sharedMaterial == null ? new Material() : new Material(_sharedMaterial);
                ownsMaterial = true;
            }
            return _sharedMaterial;
        }
        set { _sharedMaterial = value; ownsMaterial = true; }
    }

    /// <summary>A copy shares the material its template used; its own copy is made when it first asks for one.</summary>
    public override void OnCloned() => ownsMaterial = false;

    public override void OnEnable() => enabledRenderers.Add(this);
    public override void OnDisable() => enabledRenderers.Remove(this);
}
