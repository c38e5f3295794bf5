namespace Brushville.Engine;

/// <summary>The live objects of the running game: root list, component lifecycle, deferred destruction and lookups.</summary>
public static class World
{
    static readonly List<GameObject> roots = new();
    static readonly List<Component> all = new();
    /// <summary>The components of <see cref="all"/> not yet started, in the same order: what each Start pass looks through.</summary>
    static readonly List<Component> unstarted = new();
    /// <summary>The components of <see cref="all"/> whose class has its own Update (or LateUpdate), in the same order.</summary>
    static readonly List<Component> updaters = new(), lateUpdaters = new();
    static readonly List<UI.Canvas> canvases = new();
    static readonly List<Component> guiComponents = new();
    static readonly List<GameObject> destroyQueue = new();
    static readonly List<Component> componentDestroyQueue = new();
    static bool compactPending;
    static int passesRunning;
    /// <summary>Components handed to the Start pass so far, and the <see cref="StartInputs"/> of the last pass that changed none of them.</summary>
    static long waitingAdded, startsSettledAt = -1;

    public static IReadOnlyList<GameObject> Roots => roots;

    [ThreadStatic] static int templateDepth;

    /// <summary>True while code builds a template: new objects then stay out of the running game.</summary>
    public static bool BuildingTemplate => templateDepth > 0;

    /// <summary>Builds a template (prefab): objects made inside take no part in frames; copies of them do.</summary>
    public static T BuildTemplate<T>(Func<T> build)
    {
        templateDepth++;
        try { return build(); }
        finally { templateDepth--; }
    }

    /// <summary>Brings a tree of template objects into the running game (used when it is parented under a live object).</summary>
    internal static void Adopt(GameObject go)
    {
        RegisterTree(go);
        foreach (var c in EnumerateComponents(go)) c.OnCloned();
        SyncTree(go);
    }

    internal static void RegisterTree(GameObject go)
    {
        ChangeStamp.Bump();
        go.registered = true;
        foreach (var c in go.components) Track(c);
        foreach (var child in go.transform.children) RegisterTree(child.gameObject);
    }

    internal static IEnumerable<Component> EnumerateComponents(GameObject go)
    {
        foreach (var c in go.components) yield return c;
        foreach (var child in go.transform.children)
            foreach (var c in EnumerateComponents(child.gameObject)) yield return c;
    }

    /// <summary>Every live component, in creation order.</summary>
    public static IReadOnlyList<Component> Components => all;

    /// <summary>Every live canvas, in creation order (destroyed ones leave it at the end of a pass, as from <see cref="Components"/>).</summary>
    internal static IReadOnlyList<UI.Canvas> Canvases => canvases;

    /// <summary>Every live component with an OnGUI call, in creation order.</summary>
    internal static IReadOnlyList<Component> GuiComponents => guiComponents;

    /// <summary>Adds a component to the live list and to the pass lists its class takes part in.</summary>
    static void Track(Component c)
    {
        all.Add(c);
        unstarted.Add(c);
        waitingAdded++;
        var passes = LifecyclePasses.Of(c.GetType());
        if (passes.update) updaters.Add(c);
        if (passes.lateUpdate) lateUpdaters.Add(c);
        if (c is UI.Canvas canvas) canvases.Add(canvas);
        if (c is UI.IOnGUI) guiComponents.Add(c);
    }

    internal static void Register(GameObject go)
    {
        go.registered = true;
        roots.Add(go);
        OnComponentAdded(go.transform, true);
    }

    internal static void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal static void RemoveRoot(GameObject go) => roots.Remove(go);
    internal static int RootIndex(GameObject go) => roots.IndexOf(go);

    internal static void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    internal static void OnComponentAdded(Component c, bool runLifecycle)
    {
        ChangeStamp.Bump();
        Track(c);
        if (runLifecycle) Sync(c);
    }

    internal static void OnComponentEnabledChanged(Component c) => Sync(c);

    internal static void OnActiveChanged(GameObject go) => SyncTree(go);

    /// <summary>Brings every component of a tree up to date with its active state (Awake, OnEnable, OnDisable).</summary>
    internal static void SyncTree(GameObject go)
    {
        if (go.isDestroyed) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++) Sync(comps[i]);
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) SyncTree(children[i].gameObject);
    }

    static void Sync(Component c)
    {
        var go = c.owner;
        if (go == null || c.destroyed || go.isDestroyed) return;
        bool active = go.activeInHierarchy;
        if (active && !c.awoken)
        {
            c.awoken = true;
            Call(c, Lifecycle.Awake);
            if (c.destroyed || go.isDestroyed) return;
            active = go.activeInHierarchy;
        }
        bool should = active && c.enabled && c.awoken;
        if (should && !c.enabledCallbackDone)
        {
            c.enabledCallbackDone = true;
            Call(c, Lifecycle.OnEnable);
        }
        else if (!should && c.enabledCallbackDone)
        {
            c.enabledCallbackDone = false;
            Call(c, Lifecycle.OnDisable);
        }
    }

    enum Lifecycle { Awake, OnEnable, Start, OnDisable, OnDestroy }

    /// <summary>One lifecycle call of a component, guarded like <see cref="Guard"/> without making a delegate for it.</summary>
    static void Call(Component c, Lifecycle call)
    {
        try
        {
            switch (call)
            {
                case Lifecycle.Awake: c.Awake(); break;
                case Lifecycle.OnEnable: c.OnEnable(); break;
                case Lifecycle.Start: c.Start(); break;
                case Lifecycle.OnDisable: c.OnDisable(); break;
                case Lifecycle.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Runs a callback of game code; an exception is logged and does not stop the frame.</summary>
    public static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>
    /// Start of every component that is active and enabled and not yet started, in creation order. Those that are
    /// not active wait in the list for a later pass; those added during the pass wait for the next one.
    /// </summary>
    internal static void RunStarts()
    {
        long inputs = StartInputs;
        if (inputs == startsSettledAt) return;
        BeginPass();
        int count = unstarted.Count;
        for (int i = 0; i < count && i < unstarted.Count; i++)
        {
            var c = unstarted[i];
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            Call(c, Lifecycle.Start);
        }
        EndPass();
        if (passesRunning == 0) unstarted.RemoveAll(static c => c.started || c.destroyed);
        // A pass in which nothing that decides a start changed leaves every waiting component unable to start until
        // something does: the next passes are skipped until then.
        startsSettledAt = StartInputs == inputs ? inputs : -1;
    }

    /// <summary>
    /// Grows whenever a waiting component may have become able to start: a component added, any object's activity
    /// or parent changed, any component enabled or disabled (all three counts only grow).
    /// </summary>
    static long StartInputs => waitingAdded + GameObject.HierarchyChanges + Component.EnabledChanges;

    /// <summary>Update of every started component; errors are caught in place, as by <see cref="Guard"/>, without a delegate per call.</summary>
    internal static void RunUpdates()
    {
        BeginPass();
        int end = updaters.Count;
        for (int i = 0; i < end && i < updaters.Count; i++)
        {
            var c = updaters[i];
            if (c.started && c.isActiveAndEnabled)
            {
                try { c.Update(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        EndPass();
    }

    /// <summary>LateUpdate of every started component, errors caught in place like <see cref="RunUpdates"/>.</summary>
    internal static void RunLateUpdates()
    {
        BeginPass();
        int end = lateUpdaters.Count;
        for (int i = 0; i < end && i < lateUpdaters.Count; i++)
        {
            var c = lateUpdaters[i];
            if (c.started && c.isActiveAndEnabled)
            {
                try { c.LateUpdate(); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        EndPass();
    }

    /// <summary>
    /// Starts a pass over the components that exist now: those added during the pass wait for the next one. The
    /// lists are only added to while a pass runs (the destroyed are taken out after it), so a pass walks its list
    /// in place up to the count it started with, without copying it.
    /// </summary>
    static void BeginPass() => passesRunning++;

    static void EndPass()
    {
        passesRunning--;
        CompactIfPending();
    }

    static void CompactIfPending()
    {
        if (!compactPending || passesRunning > 0) return;
        all.RemoveAll(static c => c.destroyed);
        unstarted.RemoveAll(static c => c.destroyed);
        updaters.RemoveAll(static c => c.destroyed);
        lateUpdaters.RemoveAll(static c => c.destroyed);
        canvases.RemoveAll(static c => c.destroyed);
        guiComponents.RemoveAll(static c => c.destroyed);
        compactPending = false;
    }

    internal static void QueueDestroy(GameObject go)
    {
        if (go.isDestroyed || go.destroyQueued) return;
        go.destroyQueued = true;
        ChangeStamp.Bump();
        destroyQueue.Add(go);
    }

    internal static void QueueDestroy(Component c)
    {
        if (c is Transform t) { QueueDestroy(t.gameObject); return; }
        if (c.destroyed || componentDestroyQueue.Contains(c)) return;
        componentDestroyQueue.Add(c);
    }

    /// <summary>Carries out the destructions asked for during the frame.</summary>
    internal static void ProcessDestroyQueue()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            if (componentDestroyQueue.Count > 0)
            {
                var cs = componentDestroyQueue.ToArray();
                componentDestroyQueue.Clear();
                foreach (var c in cs) DestroyComponentNow(c);
            }
            if (destroyQueue.Count > 0)
            {
                var gos = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var go in gos) DestroyNow(go);
            }
        }
        CompactIfPending();
    }

    static void DestroyComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c.enabledCallbackDone) { c.enabledCallbackDone = false; Call(c, Lifecycle.OnDisable); }
        if (c.awoken) Call(c, Lifecycle.OnDestroy);
        c.destroyed = true;
        c.owner?.DetachComponent(c);
        ChangeStamp.Bump();
        compactPending = true;
    }

    internal static void DestroyNow(GameObject go)
    {
        if (go.isDestroyed) return;
        var parent = go.transform.parent;
        if (parent != null) parent.RemoveChildForDestroy(go.transform);
        else roots.Remove(go);
        go.transform.DetachFromParentForDestroy();
        DestroyTree(go);
    }

    static void DestroyTree(GameObject go)
    {
        foreach (var child in go.transform.children.ToArray()) DestroyTree(child.gameObject);
        foreach (var c in go.components.ToArray())
        {
            if (c.enabledCallbackDone) { c.enabledCallbackDone = false; Call(c, Lifecycle.OnDisable); }
        }
        foreach (var c in go.components.ToArray())
        {
            if (c.awoken) Call(c, Lifecycle.OnDestroy);
            c.destroyed = true;
        }
        go.isDestroyed = true;
        ChangeStamp.Bump();
        compactPending = true;
    }

    /// <summary>Destroys every root that does not survive scene loads (the scene change).</summary>
    internal static void DestroySceneObjects()
    {
        foreach (var go in roots.ToArray())
            if (!go.survivesSceneLoad) DestroyNow(go);
        ProcessDestroyQueue();
    }

    /// <summary>Forgets every object without callbacks: a clean world for a new run or a test.</summary>
    public static void Reset()
    {
        foreach (var go in roots.ToArray()) DestroyNow(go);
        roots.Clear();
        all.Clear();
        unstarted.Clear();
        startsSettledAt = -1;
        updaters.Clear();
        lateUpdaters.Clear();
        canvases.Clear();
        guiComponents.Clear();
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
        compactPending = false;
    }

    internal static GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var first = nameOrPath[..slash];
            foreach (var r in roots)
                if (r.name == first && r.activeInHierarchy)
                {
                    var t = r.transform.Find(nameOrPath[(slash + 1)..]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        foreach (var r in roots)
        {
            var f = FindIn(r, go => go.name == nameOrPath);
            if (f != null) return f;
        }
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var r in roots)
        {
            var f = FindIn(r, go => go.tag == tag);
            if (f != null) return f;
        }
        return null;
    }

    internal static List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var r in roots) CollectIn(r, go => go.tag == tag, list);
        return list;
    }

    static GameObject? FindIn(GameObject go, Func<GameObject, bool> match)
    {
        if (!go.activeInHierarchy || go.IsDestroyed) return null;
        if (match(go)) return go;
        foreach (var c in go.transform.children)
        {
            var f = FindIn(c.gameObject, match);
            if (f != null) return f;
        }
        return null;
    }

    static void CollectIn(GameObject go, Func<GameObject, bool> match, List<GameObject> list)
    {
        if (!go.activeInHierarchy || go.IsDestroyed) return;
        if (match(go)) list.Add(go);
        foreach (var c in go.transform.children) CollectIn(c.gameObject, match, list);
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var c in all)
            if (c is T t && !c.destroyed && c.owner != null && !c.owner.IsDestroyed && (includeInactive || c.isActiveAndEnabled))
                return t;
        return null;
    }

    internal static List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var c in all)
            if (c is T t && !c.destroyed && c.owner != null && !c.owner.IsDestroyed && (includeInactive || c.isActiveAndEnabled))
                list.Add(t);
        return list;
    }
}
