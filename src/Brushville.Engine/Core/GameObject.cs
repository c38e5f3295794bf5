namespace Brushville.Engine;

/// <summary>An object of the scene graph: a name, tag, layer, active flag, components and children (through its transform).</summary>
public sealed class GameObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;
    internal bool isDestroyed, destroyQueued;
    internal bool survivesSceneLoad;
    internal bool registered;

    public string name;
    public string tag = "Untagged";
    public int layer;
    public Transform transform { get; }

    /// <summary>
    /// Creates an object at the scene root, active and part of the running game; inside
    /// <see cref="World.BuildTemplate"/> it becomes part of a template that only copies bring to life.
    /// </summary>
    public GameObject(string name = "GameObject") : this(name, register: !World.BuildingTemplate) { }

    internal GameObject(string name, bool register)
    {
        this.name = name;
        transform = new Transform(this);
        _components.Add(transform);
        transform.owner = this;
        if (register) World.Register(this);
    }

    public ListView<Component> components => new(_components);
    public bool activeSelf => _activeSelf;

    /// <summary>False for templates (prefabs): they take no part in frames until copied.</summary>
    public bool isLive => registered;

    internal void SetActiveRaw(bool value)
    {
        _activeSelf = value;
        HierarchyChanged();
        transform.NoteTreeChange();
    }
    internal void AddComponentRaw(Component c)
    {
        c.owner = this;
        _components.Add(c);
        transform.NoteComponent(c);
        transform.NoteTreeChange();
    }

    /// <summary>Active itself and under active parents. Kept from one look to the next until any object's activity or parent changes.</summary>
    public bool activeInHierarchy
    {
        get
        {
            long version = Volatile.Read(ref hierarchyVersion);
            // The count is written after the value and read before it, so a thread that sees the count sees the value.
            if (Volatile.Read(ref activeCheckedAt) == version) return activeCached;
            var parent = transform.parent;
            bool active = _activeSelf && (parent == null || parent.gameObject.activeInHierarchy);
            activeCached = active;
            Volatile.Write(ref activeCheckedAt, version);
            return active;
        }
    }

    /// <summary>Moves on whenever an object is switched on or off or changes parent: every kept <see cref="activeInHierarchy"/> is then looked at anew.</summary>
    static long hierarchyVersion;
    long activeCheckedAt = -1;
    bool activeCached;

    internal static void HierarchyChanged() => Interlocked.Increment(ref hierarchyVersion);

    /// <summary>Grows with every change of any object's activity or parent: what activeInHierarchy is made of.</summary>
    internal static long HierarchyChanges => Volatile.Read(ref hierarchyVersion);

    /// <summary>True when this object is destroyed or queued for destruction.</summary>
    public bool IsDestroyed => isDestroyed || destroyQueued;

    public static bool IsAlive(GameObject? go) => go is { isDestroyed: false };

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        ChangeStamp.Bump();
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        HierarchyChanged();
        transform.NoteTreeChange();
        if (wasActive != activeInHierarchy) World.OnActiveChanged(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"Cannot create {type}"));
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.owner = this;
        _components.Add(c);
        transform.NoteComponent(c);
        transform.NoteTreeChange();
        if (registered) World.OnComponentAdded(c, true);
    }

    internal void DetachComponent(Component c)
    {
        _components.Remove(c);
        transform.NoteTreeChange();
    }

    /// <summary>The object's rectangle, found without a search while the one noted first is not destroyed.</summary>
    internal UI.RectTransform? RectTransformFast() =>
        transform.rect is { destroyed: false } r ? r : GetComponent<UI.RectTransform>();

    /// <summary>The object's canvas, found without a search while the one noted first is not destroyed.</summary>
    internal UI.Canvas? CanvasFast() =>
        transform.canvas is { destroyed: false } c ? c : transform.canvas == null ? null : GetComponent<UI.Canvas>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    // ---- statics of the object world ----

    /// <summary>Copies an object tree (components field by field, references inside the tree remapped).</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Clone(template, parent, worldPositionStays);

    /// <summary>Copies the tree of a component and returns the copy's component of the same place.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        ObjectCloner.Clone(template.gameObject, parent, false, out var map);
        return (T)map[template];
    }

    /// <summary>Marks the object (and its children) to be destroyed at the end of the frame.</summary>
    public static void Destroy(GameObject? go) { if (go != null) World.QueueDestroy(go); }

    /// <summary>Marks a component to be removed at the end of the frame.</summary>
    public static void Destroy(Component? c) { if (c != null) World.QueueDestroy(c); }

    /// <summary>Destroys at once (editor tools and tests).</summary>
    public static void DestroyImmediate(GameObject go) => World.DestroyNow(go);

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.transform.root.gameObject.survivesSceneLoad = true;

    /// <summary>The first active root or child object with that name, or a path "A/B/C" from a root.</summary>
    public static GameObject? Find(string nameOrPath) => World.Find(nameOrPath);

    public static GameObject? FindWithTag(string t) => World.FindWithTag(t);
    public static List<GameObject> FindGameObjectsWithTag(string t) => World.FindAllWithTag(t);
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindObjectOfType<T>(includeInactive);
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class => World.FindObjectsOfType<T>(includeInactive);

    internal void RefreshComponentState(Component c) => World.OnComponentEnabledChanged(c);

    public override string ToString() => name;
}
