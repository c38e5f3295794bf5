/*
 * Checks when components get their lifecycle calls, and how activity in a hierarchy, destruction
 * and lookup behave. Small component classes write down the calls they get, Recorder in a list of
 * its own and the two loggers in the shared static Logger.log, and the tests compare those lists
 * with the expected order. No frame runs by itself: a test moves time on by calling
 * EngineLoop.Step. The engine keeps its world in statics, so the classes share the "Engine"
 * collection, whose tests xUnit does not run in parallel, and the loop is reset before objects are
 * made.
 */
namespace Brushville.Engine.Tests.Core;

[Collection("Engine")]
public sealed class LifecycleTests
{
    sealed class Recorder : Component
    {
        public readonly List<string> calls = new();
        public override void Awake() => calls.Add("Awake");
        public override void OnEnable() => calls.Add("OnEnable");
        public override void Start() => calls.Add("Start");
        public override void Update() => calls.Add("Update");
        public override void LateUpdate() => calls.Add("LateUpdate");
        public override void OnDisable() => calls.Add("OnDisable");
        public override void OnDestroy() => calls.Add("OnDestroy");
    }

    public LifecycleTests() => EngineLoop.ResetAll();

    [Fact]
    public void CallsComeInTheUsualOrder()
    {
        // On an active object AddComponent runs Awake and OnEnable before it returns, while Start
        // waits for the next step.
        var r = new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.calls);
        EngineLoop.Step(0.1f);
        // Destroy only books the removal. The second step still gives the component its Update and
        // LateUpdate, which is why that pair stands twice in the expected list before OnDisable
        // and OnDestroy.
        GameObject.Destroy(r.gameObject);
        EngineLoop.Step(0.1f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.calls);
        Assert.True(r.isDestroyed);
    }

    [Fact]
    public void InactiveParentDefersAwakeUntilActivated()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        // The child goes under the inactive parent before the component is added. The other way
        // round, Awake and OnEnable would run at once inside AddComponent.
        child.transform.SetParent(parent.transform, false);
        var r = child.AddComponent<Recorder>();
        EngineLoop.Step(0.1f);
        Assert.Empty(r.calls);
        parent.SetActive(true);
        // The held-back calls run inside SetActive itself, with no step in between. Start is not
        // among them, since it comes with a frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.calls);
        parent.SetActive(false);
        Assert.Equal("OnDisable", r.calls[^1]);
        Assert.False(child.activeInHierarchy);
        // Switching a parent off leaves the child's own flag alone; only activeInHierarchy takes
        // the parents into account.
        Assert.True(child.activeSelf);
    }

    public static TheoryData<string, bool> ActivityChanges => new()
    {
        { "parent off", false },
        { "grandparent off", false },
        { "moved under an inactive object", false },
        { "moved out from under an inactive object", true },
        { "off and on again", true },
    };

    /// <summary>Activity in the hierarchy, read once before a change (so that it is kept), follows the change at once.</summary>
    [Theory]
    [MemberData(nameof(ActivityChanges))]
    public void ActivityInTheHierarchyFollowsEveryChange(string change, bool activeAfter)
    {
        var grandparent = new GameObject("g");
        var parent = new GameObject("p");
        var child = new GameObject("c");
        var asleep = new GameObject("asleep");
        asleep.SetActive(false);
        parent.transform.SetParent(grandparent.transform, false);
        // Four of the five cases start under the active parent. Only the one that moves out starts
        // under the inactive object, so its first reading is false and has to turn true.
        child.transform.SetParent(change == "moved out from under an inactive object" ? asleep.transform : parent.transform, false);
        _ = child.activeInHierarchy;
        _ = parent.activeInHierarchy;

        switch (change)
        {
            case "parent off": parent.SetActive(false); break;
            case "grandparent off": grandparent.SetActive(false); break;
            case "moved under an inactive object": child.transform.SetParent(asleep.transform, false); break;
            case "moved out from under an inactive object": child.transform.SetParent(parent.transform, false); break;
            // The reading in the middle makes the engine work out "inactive" while the grandparent
            // is off, so switching it on again has to replace that answer too.
            case "off and on again": grandparent.SetActive(false); _ = child.activeInHierarchy; grandparent.SetActive(true); break;
        }

        Assert.Equal(activeAfter, child.activeInHierarchy);
        // The copy goes under the same parent as the child, whose own flag is on, so it must come
        // out with the same activity.
        Assert.Equal(activeAfter, GameObject.Instantiate(child, child.transform.parent).activeInHierarchy);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var go = new GameObject("x");
        var r = go.AddComponent<Recorder>();
        GameObject.Destroy(go);
        // Until the frame ends a destroyed object still counts as alive and OnDestroy has not run,
        // so code later in the same frame can go on using it.
        Assert.True(GameObject.IsAlive(go));
        Assert.DoesNotContain("OnDestroy", r.calls);
        EngineLoop.Step(0.1f);
        Assert.False(GameObject.IsAlive(go));
        Assert.Contains("OnDestroy", r.calls);
        Assert.DoesNotContain(go, World.Roots);
    }

    [Fact]
    public void AnExceptionInOneComponentDoesNotStopTheOthers()
    {
        // The count is compared with its value beforehand, so the test does not rely on it
        // starting at zero.
        int before = Log.ErrorCount;
        // The throwing component is made first and so is updated first. If its exception ended the
        // pass, the recorder after it would never log "Update".
        new GameObject("bad").AddComponent<Throwing>();
        var r = new GameObject("good").AddComponent<Recorder>();
        EngineLoop.Step(0.1f);
        Assert.Contains("Update", r.calls);
        Assert.True(Log.ErrorCount > before);
    }

    sealed class Throwing : Component
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// These classes are only looked at by type and never put on an object. Together they cover one
    /// pass, both, neither, an inherited override and a hidden method.
    /// </summary>
    class Updating : Component { public override void Update() { } }
    sealed class LateUpdating : Component { public override void LateUpdate() { } }
    sealed class BothPasses : Component { public override void Update() { } public override void LateUpdate() { } }
    sealed class NoPass : Component { public override void Start() { } }
    /// <summary>
    /// Has no Update of its own. A check of only the methods declared on the class itself would
    /// miss the override in Updating.
    /// </summary>
    sealed class InheritsUpdate : Updating { }
    /// <summary>
    /// "new" hides the virtual method instead of overriding it, so a call through Component would
    /// not reach this one. A check by method name alone would wrongly put the class in the Update
    /// pass.
    /// </summary>
    sealed class HidesUpdate : Component { public new void Update() { } }

    public static TheoryData<Type, bool, bool> PassClasses => new()
    {
        { typeof(Updating), true, false },
        { typeof(LateUpdating), false, true },
        { typeof(BothPasses), true, true },
        { typeof(NoPass), false, false },
        { typeof(InheritsUpdate), true, false },
        { typeof(HidesUpdate), false, false },
        { typeof(Recorder), true, true },
        { typeof(Transform), false, false },
    };

    /// <summary>A class takes part in the Update or LateUpdate pass exactly when it (or a class it comes from) overrides that call.</summary>
    [Theory]
    [MemberData(nameof(PassClasses))]
    public void ClassesTakePartInThePassesTheyHaveCodeFor(Type type, bool update, bool lateUpdate)
    {
        Assert.Equal((update, lateUpdate), LifecyclePasses.Of(type));
    }

    sealed class Logger : Component
    {
        /// <summary>
        /// Static, so that calls on different objects land in one list and their order across
        /// objects can be compared.
        /// </summary>
        public static readonly List<string> log = new();
        public override void Start() => log.Add("Start " + name);
        public override void Update() => log.Add("Update " + name);
    }

    /// <summary>
    /// Has no Update and so sits out that pass, but writes to Logger's list to show where its calls
    /// fall among the others.
    /// </summary>
    sealed class LateLogger : Component
    {
        public override void Start() => Logger.log.Add("Start " + name);
        public override void LateUpdate() => Logger.log.Add("LateUpdate " + name);
    }

    /// <summary>Start and the passes keep creation order, also for objects that wake up late and for classes that sit out a pass.</summary>
    [Fact]
    public void StartsAndPassesKeepCreationOrderWhenObjectsWakeLate()
    {
        // The list is static and ResetAll knows nothing of it, so entries left by an earlier run
        // would spoil the comparison.
        Logger.log.Clear();
        new GameObject("a").AddComponent<Logger>();
        var sleeper = new GameObject("b");
        sleeper.SetActive(false);
        // The sleeper gets its component between a and c, which fixes its place in the order
        // although it cannot start yet.
        sleeper.AddComponent<Logger>();
        new GameObject("c").AddComponent<LateLogger>();
        new GameObject("d").AddComponent<Logger>();
        EngineLoop.Step(0.1f);
        // The starts of the frame all come before the first Update, and the Update pass ends
        // before LateUpdate begins. Object c starts in its turn but is missing from the updates.
        Assert.Equal(new[] { "Start a", "Start c", "Start d", "Update a", "Update d", "LateUpdate c" }, Logger.log);

        Logger.log.Clear();
        sleeper.SetActive(true);
        new GameObject("e").AddComponent<Logger>();
        EngineLoop.Step(0.1f);
        // Object b woke last but one, yet it updates between a and d, where it was created.
        // Appending late starters to the end of the pass would give a, d, b, e.
        Assert.Equal(new[] { "Start b", "Start e", "Update a", "Update b", "Update d", "Update e", "LateUpdate c" }, Logger.log);

        Logger.log.Clear();
        GameObject.Destroy(sleeper);
        EngineLoop.Step(0.1f);
        EngineLoop.Step(0.1f);
        // Two frames in one list: b is still updated in the frame that ends with its destruction
        // and is gone from the next, with the others keeping their order.
        Assert.Equal(new[] { "Update a", "Update b", "Update d", "Update e", "LateUpdate c", "Update a", "Update d", "Update e", "LateUpdate c" }, Logger.log);
    }

    [Fact]
    public void FindByPathAndTag()
    {
        var root = new GameObject("BG");
        var slot = new GameObject("SlotBase") { tag = "Slot" };
        slot.transform.SetParent(root.transform, false);
        // Transform.Find takes a path below the transform it is called on, while GameObject.Find
        // takes one that begins with the name of the root.
        Assert.Same(slot.transform, root.transform.Find("SlotBase"));
        Assert.Same(slot, GameObject.Find("BG/SlotBase"));
        Assert.Same(slot, GameObject.FindWithTag("Slot"));
        slot.SetActive(false);
        // The search by tag passes over inactive objects, but Transform.Find still finds an
        // inactive child, as the last line shows.
        Assert.Null(GameObject.FindWithTag("Slot"));
        Assert.Same(slot.transform, root.transform.Find("SlotBase"));
    }
}

/// <summary>
/// Covers an object that is switched off in the middle of AddComponent, between Awake and OnEnable.
/// </summary>
[Collection("Engine")]
public sealed class AwakeDeactivationTests
{
    sealed class HidesItself : Component
    {
        public int enables;
        /// <summary>
        /// Runs while AddComponent is still at work, so the engine has to look at the activity
        /// again after Awake before it calls OnEnable.
        /// </summary>
        public override void Awake() => gameObject.SetActive(false);
        public override void OnEnable() => enables++;
    }

    [Fact]
    public void AComponentThatSwitchesItsObjectOffInAwakeIsNotEnabled()
    {
        EngineLoop.ResetAll();
        var c = new GameObject("x").AddComponent<HidesItself>();
        Assert.Equal(0, c.enables);
        // Awake has had its one call, so it does not switch the object off again, and the OnEnable
        // that was held back now comes exactly once.
        c.gameObject.SetActive(true);
        Assert.Equal(1, c.enables);
    }
}
