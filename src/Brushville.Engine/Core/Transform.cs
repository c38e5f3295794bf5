using System.Numerics;

namespace Brushville.Engine;

/// <summary>Position, rotation and scale of an object relative to its parent, and the children below it.</summary>
public sealed class Transform : Component
{
    readonly List<Transform> _children = new();
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Transform? _parent;
    int _treeChanges;

    /// <summary>The object's rectangle once it has one (a UI object): its moves change the UI's draw list.</summary>
    internal UI.RectTransform? rect;
    /// <summary>The object's canvas once it has one.</summary>
    internal UI.Canvas? canvas;

    internal bool inUi => rect != null;

    /// <summary>
    /// Moves on whenever something under this transform (itself included) that decides what the tree draws and where
    /// may have changed: a pose, a parent or a child, an object's activity, a component added, removed, enabled or
    /// disabled, a renderer's mesh. What is worked out from a tree keeps the count it was made at.
    /// </summary>
    public int treeChanges => _treeChanges;

    /// <summary>The box of what this transform's tree draws, kept by <see cref="RendererBounds"/> until the tree changes.</summary>
    internal RendererBounds.Branch? bounds;

    /// <summary>Counts a change of this transform's tree, on it and on every transform above it.</summary>
    internal void NoteTreeChange()
    {
        for (var t = this; t != null; t = t._parent) t._treeChanges++;
    }

    /// <summary>Notes a component that the UI looks up on every walk, so that it is found without a search.</summary>
    internal void NoteComponent(Component c)
    {
        if (c is UI.RectTransform r) rect ??= r;
        else if (c is UI.Canvas k) canvas ??= k;
    }

    internal Transform(GameObject go) { owner = go; }

    public Transform? parent => _parent;
    public ListView<Transform> children => new(_children);
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public Transform root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }

    public Vector3 localPosition { get => _localPosition; set { if (value == _localPosition) return; _localPosition = value; Moved(); } }
    public Quaternion localRotation { get => _localRotation; set { if (value == _localRotation) return; _localRotation = value; Moved(); } }
    public Vector3 localScale { get => _localScale; set { if (value == _localScale) return; _localScale = value; Moved(); } }

    /// <summary>Counts a change of pose (setting the value it already has is none).</summary>
    void Moved()
    {
        if (inUi) ChangeStamp.Bump();
        else ChangeStamp.BumpPose();
        NoteTreeChange();
    }

    public Vector3 localEulerAngles
    {
        get => Mathf.ToEuler(_localRotation);
        set => localRotation = Mathf.Euler(value);
    }

    /// <summary>The matrix from local space to world space (row vectors: v * M).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                        Matrix4x4.CreateTranslation(_localPosition);
            return _parent == null ? local : local * _parent.localToWorldMatrix;
        }
    }

    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => _parent == null ? _localPosition : Vector3.Transform(_localPosition, _parent.localToWorldMatrix);
        set => localPosition = _parent == null ? value : Vector3.Transform(value, _parent.worldToLocalMatrix);
    }

    public Quaternion rotation
    {
        get => _parent == null ? _localRotation : Quaternion.Normalize(_parent.rotation * _localRotation);
        set => localRotation = _parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * value);
    }

    public Vector3 eulerAngles { get => Mathf.ToEuler(rotation); set => rotation = Mathf.Euler(value); }

    public Vector3 lossyScale => _parent == null ? _localScale : _localScale * _parent.lossyScale;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    /// <summary>Rotates by Euler angles in degrees, in local space.</summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = Quaternion.Normalize(_localRotation * Mathf.Euler(eulerDegrees));

    /// <summary>Turns the forward axis towards a world point.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = LookRotation(Vector3.Normalize(dir), worldUp);
    }

    /// <summary>A rotation whose forward (+z) is <paramref name="forward"/> and up is as close to <paramref name="up"/> as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-10f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves the object under another parent; with <paramref name="worldPositionStays"/> its world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == _parent) return;
        ChangeStamp.Bump();
        for (var t = newParent; t != null; t = t._parent)
            if (t == this) throw new InvalidOperationException("A transform cannot become its own descendant");
        bool wasActive = gameObject.activeInHierarchy;
        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }
        _parent?.NoteTreeChange();
        if (_parent != null) _parent._children.Remove(this);
        else if (gameObject.registered) World.RemoveRoot(gameObject);
        _parent = newParent;
        GameObject.HierarchyChanged();
        if (_parent != null) _parent._children.Add(this);
        else if (gameObject.registered) World.AddRoot(gameObject);
        if (_parent != null && _parent.gameObject.registered && !gameObject.registered) World.Adopt(gameObject);
        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            var ps = _parent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
        NoteTreeChange();
        if (wasActive != gameObject.activeInHierarchy) World.OnActiveChanged(gameObject);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? World.RootIndex(gameObject);

    public void SetSiblingIndex(int index)
    {
        ChangeStamp.Bump();
        if (_parent == null) { World.SetRootIndex(gameObject, index); return; }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by name or by path ("BG/SlotBase"), inactive ones included; null when absent.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var c in t._children)
                if (part.SequenceEqual(c.gameObject.name) && !c.gameObject.IsDestroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
            if (slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    internal void RemoveChildForDestroy(Transform child)
    {
        _children.Remove(child);
        NoteTreeChange();
    }

    internal void DetachFromParentForDestroy()
    {
        _parent?.NoteTreeChange();
        _parent = null;
        GameObject.HierarchyChanged();
    }

    internal void CopyPoseFrom(Transform t)
    {
        _localPosition = t._localPosition;
        _localRotation = t._localRotation;
        _localScale = t._localScale;
        ChangeStamp.Bump();
        ChangeStamp.BumpPose();
        NoteTreeChange();
    }

    internal void AttachChildRaw(Transform child)
    {
        child._parent = this;
        GameObject.HierarchyChanged();
        _children.Add(child);
        NoteTreeChange();
    }
}
