namespace Brushville.Engine.Tests.Core;

/// <summary>
/// A component that waits to start (its object or a parent off, or itself disabled) starts in the first frame after
/// whatever held it back changed, however many quiet frames went before; one added during a Start starts a frame later.
/// </summary>
[Collection("Engine")]
public sealed class LateStartTests
{
    public LateStartTests() => EngineLoop.ResetAll();

    public sealed class Starter : Component
    {
        public int startedInFrame = -1;
        public Action? onStart;

        public override void Start()
        {
            startedInFrame = Time.frameCount;
            onStart?.Invoke();
        }
    }

    /// <summary>Sets up a waiting starter and returns what wakes it.</summary>
    public delegate Action Waiting(Func<GameObject, Starter> add);

    /// <summary>An object with a starter, under a parent that is switched off.</summary>
    static (GameObject parent, GameObject go) UnderAnObjectThatIsOff(Func<GameObject, Starter> add)
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var go = new GameObject("a");
        go.transform.SetParent(parent.transform);
        add(go);
        return (parent, go);
    }

    public static TheoryData<string, Waiting> Wakings => new()
    {
        { "its object switched on", add => { var go = new GameObject("a"); go.SetActive(false); add(go); return () => go.SetActive(true); } },
        { "its parent switched on", add => { var (parent, _) = UnderAnObjectThatIsOff(add); return () => parent.SetActive(true); } },
        { "moved from under an object that is off", add => { var (_, go) = UnderAnObjectThatIsOff(add); return () => go.transform.SetParent(null); } },
        { "enabled", add => { var s = add(new GameObject("a")); s.enabled = false; return () => s.enabled = true; } },
        { "added to a live object", add => { var go = new GameObject("a"); return () => add(go); } },
        {
            "added by another component's Start",
            add =>
            {
                var go = new GameObject("a");
                return () => add(new GameObject("b")).onStart = () => add(go);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Wakings))]
    public void AWaitingComponentStartsOnceWhatHeldItBackChanges(string waking, Waiting setUp)
    {
        var added = new List<Starter>();
        var wake = setUp(go =>
        {
            var s = go.AddComponent<Starter>();
            added.Add(s);
            return s;
        });
        for (int i = 0; i < 5; i++) EngineLoop.Step(0.1f);
        Assert.All(added, s => Assert.Equal(-1, s.startedInFrame));

        wake();
        int frame = Time.frameCount;
        EngineLoop.Step(0.1f);
        EngineLoop.Step(0.1f);
        EngineLoop.Step(0.1f);

        var last = added[^1];
        Assert.True(last.startedInFrame > 0, $"{waking}: never started");
        int expected = waking == "added by another component's Start" ? frame + 2 : frame + 1;
        Assert.Equal(expected, last.startedInFrame);
    }
}
