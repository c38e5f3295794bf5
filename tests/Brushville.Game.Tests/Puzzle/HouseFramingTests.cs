/*
 * Compares the focal length and centre that CameraFraming computes before and after a house is
 * altered. The constructor builds a house of two cubes and a camera with space reserved at the top
 * and bottom. Each case from Changes alters the house, one frame passes, and the new target is
 * held against that of a newly made copy.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

/// <summary>The camera frames the house as it stands now: after each change of the house, as a fresh copy of it is framed.</summary>
[Collection("Engine")]
public sealed class HouseFramingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fresh game exists before the
    /// house and camera are created in it.
    /// </summary>
    readonly GameHarness harness = new();

    readonly HeadlessHost host;
    readonly CameraFraming framing;
    readonly GameObject house;

    public HouseFramingTests()
    {
        house = new GameObject("house");
        host = new HeadlessHost(540, 960);
        var cam = new GameObject("camera");
        cam.AddComponent<Camera>();
        cam.transform.localPosition = new Vector3(0f, 2f, -40f);
        framing = cam.AddComponent<CameraFraming>();
        framing.reserveTop = 300f;
        framing.reserveBottom = 400f;
        Part("walls", house.transform, new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        Part("roof", house.transform, new Vector3(0f, 2.5f, 0f), new Vector3(4.4f, 1f, 4.4f));
    }

    public void Dispose() => harness.Dispose();

    static GameObject Part(string name, Transform parent, Vector3 at, Vector3 size)
    {
        var part = new GameObject(name);
        part.AddComponent<MeshRenderer>().mesh = Mesh.Primitive(PrimitiveType.Cube);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = size;
        return part;
    }

    /// <summary>
    /// Each entry changes something different: a new child, a child's position, its scale, its
    /// active state, and the house's own position. The property is static, so each action receives
    /// the house of the running test as its argument.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> Changes => new()
    {
        { "a storey added", h => Part("storey", h.transform, new Vector3(0f, 4f, 0f), new Vector3(4f, 2f, 4f)) },
        { "the roof raised", h => h.transform.Find("roof")!.localPosition = new Vector3(0f, 6f, 0f) },
        { "the walls widened", h => h.transform.Find("walls")!.localScale = new Vector3(9f, 2f, 4f) },
        { "the roof taken down", h => h.transform.Find("roof")!.gameObject.SetActive(false) },
        { "the house moved", h => h.transform.localPosition = new Vector3(3f, 0f, 0f) },
    };

    (float focal, Vector2 centre) Target(GameObject subject)
    {
        // Also repoints the framing, which is how the last assertion measures the copy with the
        // same camera.
        framing.house = subject;
        Assert.True(framing.TryGetTarget(out float focal, out var centre));
        return (focal, centre);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheFramingFollowsEveryChangeOfTheHouse(string change, Action<GameObject> apply)
    {
        // An untouched house must give exactly the same target a frame later; otherwise a
        // difference after the change would prove nothing.
        var before = Target(house);
        host.Step();
        Assert.Equal(before, Target(house));

        apply(house);
        host.Step();
        var after = Target(house);

        Assert.True(before != after, $"{change}: the framing stayed");
        // The copy has no earlier state to lean on, so equality shows that nothing stale remains
        // in the result for the altered house.
        Assert.Equal(Target(GameObject.Instantiate(house)), after);
    }
}
