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
        var r = new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.calls);
        EngineLoop.Step(0.1f);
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
        child.transform.SetParent(parent.transform, false);
        var r = child.AddComponent<Recorder>();
        EngineLoop.Step(0.1f);
        Assert.Empty(r.calls);
        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.calls);
        parent.SetActive(false);
        Assert.Equal("OnDisable", r.calls[^1]);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var go = new GameObject("x");
        var r = go.AddComponent<Recorder>();
        GameObject.Destroy(go);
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
        int before = Log.ErrorCount;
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

    [Fact]
    public void FindByPathAndTag()
    {
        var root = new GameObject("BG");
        var slot = new GameObject("SlotBase") { tag = "Slot" };
        slot.transform.SetParent(root.transform, false);
        Assert.Same(slot.transform, root.transform.Find("SlotBase"));
        Assert.Same(slot, GameObject.Find("BG/SlotBase"));
        Assert.Same(slot, GameObject.FindWithTag("Slot"));
        slot.SetActive(false);
        Assert.Null(GameObject.FindWithTag("Slot"));
        Assert.Same(slot.transform, root.transform.Find("SlotBase"));
    }
}

[Collection("Engine")]
public sealed class AwakeDeactivationTests
{
    sealed class HidesItself : Component
    {
        public int enables;
        public override void Awake() => gameObject.SetActive(false);
        public override void OnEnable() => enables++;
    }

    [Fact]
    public void AComponentThatSwitchesItsObjectOffInAwakeIsNotEnabled()
    {
        EngineLoop.ResetAll();
        var c = new GameObject("x").AddComponent<HidesItself>();
        Assert.Equal(0, c.enables);
        c.gameObject.SetActive(true);
        Assert.Equal(1, c.enables);
    }
}
