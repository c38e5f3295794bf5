namespace Brushville.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="GameObject"/>. Lifecycle calls come in the usual order:
/// Awake and OnEnable when the object becomes active, Start before the first Update, then Update and
/// LateUpdate every frame, OnDisable when deactivated and OnDestroy at the end of the frame it is destroyed in.
/// </summary>
public abstract class Component
{
    internal GameObject? owner;
    internal bool awoken, started, destroyed, enabledCallbackDone;
    bool _enabled = true;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached");
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag => gameObject.tag;

    static long enabledChanges;

    /// <summary>Grows with every change of any component's enabled flag (templates are built on workers too).</summary>
    internal static long EnabledChanges => Interlocked.Read(ref enabledChanges);

    /// <summary>Enabled components get Update calls while their object is active in the hierarchy.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Interlocked.Increment(ref enabledChanges);
            ChangeStamp.Bump();
            owner?.transform.NoteTreeChange();
            owner?.RefreshComponentState(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !destroyed && owner is { activeInHierarchy: true, isDestroyed: false };

    /// <summary>True once destroyed (the end of the frame of Destroy has passed).</summary>
    public bool isDestroyed => destroyed;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    /// <summary>Called on a copy made by Instantiate after its fields were copied and remapped, before Awake.</summary>
    public virtual void OnCloned() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Whether a reference is absent or destroyed, the way game code tests "is there still an object".</summary>
    public static bool IsAlive(Component? c) => c is { destroyed: false, owner: { isDestroyed: false } };
}
