/*
 * Launches flights of gems with UIEffects.flyToObject and follows them frame by frame until they
 * land. The items are the only children of a transform made for them, so its child count is the
 * number still in the air. An item is destroyed on landing, so the tests copy the list of items at
 * launch and note each one's position or rotation while it lives, then judge the notes afterwards.
 * FlyAll does this for the landing tests; the spin and curve tests have loops of their own.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Tests.LevelScreens;

namespace Brushville.Game.Tests.Effects;

[Collection("Engine")]
public sealed class GemFlightTests : IDisposable
{
    readonly LevelScreensScope scope = new();
    readonly Transform parent;

    public GemFlightTests() => parent = UIFactory.CreateFill("Flights", scope.canvas.transform).transform;

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Flights start at (100, 200, 0). A finish of Vector3.Zero counts as none given, and the
    /// landing place is then looked up.
    /// </summary>
    UIEffects.EffectParams Flight(int count, Vector3 finish, Vector2 rotation = default, float xOffset = 0f, float size = 1f) => new()
    {
        startPos = new Vector3(100, 200, 0), finishPos = finish, parent = parent, count = count, xOffset = xOffset, rotation = rotation, size = size,
    };

    /// <summary>
    /// A copy, because the parent's children change as items land during a step.
    /// </summary>
    List<Transform> Items() => parent.children.ToList();

    /// <summary>Steps until every item is gone, recording each item's last position and largest scale while it lived.</summary>
    (Dictionary<Transform, Vector3> last, Dictionary<Transform, float> biggest, int frames) FlyAll(int maxFrames = 400)
    {
        var last = new Dictionary<Transform, Vector3>();
        var biggest = new Dictionary<Transform, float>();
        int frames = 0;
        // The frame limit ends the loop even if an item never lands.
        while (parent.childCount > 0 && frames < maxFrames)
        {
            foreach (var item in Items())
            {
                // Noted before the step, since the step may destroy the item. The last note is
                // therefore the position after the final step it survived, which must already be
                // the landing place.
                last[item] = item.position;
                biggest[item] = MathF.Max(biggest.GetValueOrDefault(item), item.localScale.X);
            }
            scope.host.Step();
            frames++;
        }
        return (last, biggest, frames);
    }

    [Theory]
    [InlineData(400, 150)]
    [InlineData(151, 150)]
    [InlineData(150, 150)]
    [InlineData(58, 58)]
    [InlineData(14, 14)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void TheNumberOfItemsIsTheCountWithinOneToOneHundredFifty(int count, int flown)
    {
        UIEffects.flyToObject(Flight(count, new Vector3(400, 900, 0)));
        Assert.Equal(flown, parent.childCount);
        scope.host.Step();
        // After a single frame the items are still close to the start, at most 20 units away.
        Assert.All(Items(), item => Assert.True(Vector3.Distance(new Vector3(100, 200, 0), item.position) < 20f));
    }

    [Fact]
    public void EveryItemLandsOnTheTargetAndIsDestroyedWithinTheLongestFlight()
    {
        var finish = new Vector3(400, 900, 0);
        UIEffects.flyToObject(Flight(40, finish, size: 1.3f));
        var items = Items();
        // After 79 frames of 0.01 s, 0.79 s, not one of the 40 has landed; all must be gone by
        // frame 190, 1.9 s after the launch.
        scope.host.Step(79);
        Assert.Equal(40, parent.childCount);

        var (last, biggest, frames) = FlyAll();
        Assert.Equal(0, parent.childCount);
        Assert.True(frames + 79 <= 190, $"the last item went after {frames + 79} frames of 0.01 s");
        Assert.All(items, item =>
        {
            Assert.True(item.gameObject.IsDestroyed);
            Assert.True(Vector3.Distance(finish, last[item]) < 0.01f, $"an item ended at {last[item]}");
            // The scale changes in flight, so the largest value seen is what must equal the size
            // asked for.
            Assert.Equal(1.3f, biggest[item], 3);
        });
    }

    [Fact]
    public void WithoutAFinishTheItemsLandOnTheMainGemCountersIcon()
    {
        var counter = UIFactory.CreateText("Gems", scope.canvas.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(200, -100), new Vector2(200, 80), "0", 40, Color.white);
        counter.gameObject.tag = UIEffects.MainCounterTag;
        var icon = UIFactory.CreateImage("Icon", scope.canvas.transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(80, -100), new Vector2(80, 80), Color.white);
        // The icon stands apart from the counter's text (x 80 against 200), so landing on it shows
        // that the controller's item was followed and not the tagged object itself.
        counter.gameObject.AddComponent<ItemAmountController>().item = icon.gameObject;
        scope.host.Step();

        UIEffects.flyToObject(Flight(10, Vector3.Zero));
        var items = Items();
        var (last, _, _) = FlyAll();
        Assert.All(items, item => Assert.True(Vector3.Distance(icon.transform.position, last[item]) < 0.01f));
        // An icon at the origin would make this test pass even if the counter were never found, as
        // the fallback lands there.
        Assert.NotEqual(Vector3.Zero, icon.transform.position);
    }

    [Fact]
    public void WithoutAFinishOrACounterTheItemsLandOnTheWorldOrigin()
    {
        UIEffects.flyToObject(Flight(5, Vector3.Zero));
        var items = Items();
        var (last, _, _) = FlyAll();
        Assert.All(items, item => Assert.True(last[item].Length() < 0.01f));
    }

    [Fact]
    public void WithoutATemplateTheGemFlies()
    {
        UIEffects.flyToObject(Flight(3, new Vector3(0, 500, 0)));
        Assert.All(Items(), item => Assert.Same(GemTexture.Gem, item.gameObject.GetComponent<Image>()!.texture));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(180f, 360f)]
    [InlineData(20f, 40f)]
    public void ItemsSpinAboutZByAnAngleOfTheRangeEitherWayOnlyWhenOneIsGiven(float min, float max)
    {
        UIEffects.flyToObject(Flight(30, new Vector3(400, 900, 0), new Vector2(min, max)));
        var items = Items();
        // Holds the total signed turn of each item, while angle holds the last angle read, which
        // alone could not tell a full turn from none.
        var turned = items.ToDictionary(i => i, _ => 0f);
        var angle = items.ToDictionary(i => i, _ => 0f);
        for (int frame = 0; frame < 250 && parent.childCount > 0; frame++)
        {
            scope.host.Step();
            foreach (var item in Items())
            {
                var q = item.localRotation;
                Assert.True(MathF.Abs(q.X) < 1e-4f && MathF.Abs(q.Y) < 1e-4f, "items turn about the z axis only");
                // For a rotation about z alone, Z is the sine and W the cosine of half the angle.
                float now = 2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg;
                // Takes the shorter way round between two frames: from 170 to -170 degrees the
                // difference is -340, which becomes a step of 20. This holds as long as an item
                // turns less than 180 degrees in a frame.
                float step = (now - angle[item]) % 360f;
                if (step > 180f) step -= 360f;
                else if (step < -180f) step += 360f;
                turned[item] += step;
                angle[item] = now;
            }
        }
        Assert.All(items, item =>
        {
            // The half degree of slack covers rounding and the little turn left in the last frame,
            // when the item is destroyed before it can be read again.
            if (max == 0f) Assert.Equal(0f, turned[item], 3);
            else Assert.InRange(MathF.Abs(turned[item]), min - 0.5f, max + 0.5f);
        });
        if (max > 0f)
        {
            // With 30 items both directions are expected to turn up.
            Assert.Contains(items, item => turned[item] > 0f);
            Assert.Contains(items, item => turned[item] < 0f);
        }
    }

    [Fact]
    public void TheCurveBendsSidewaysByTheOffsetAndAFewUnitsMore()
    {
        // Start and finish share x = 100, so any distance from that line comes from the bend of
        // the curve.
        var flight = Flight(20, new Vector3(100, 1200, 0), xOffset: 100f);
        UIEffects.flyToObject(flight);
        var items = Items();
        var widest = items.ToDictionary(i => i, _ => 0f);
        for (int frame = 0; frame < 200 && parent.childCount > 0; frame++)
        {
            foreach (var item in Items()) widest[item] = MathF.Max(widest[item], item.position.X - 100f);
            scope.host.Step();
        }
        // For an offset of 100 the widest point lies between 90 and 120. Since widest begins at 0,
        // an item that bent only to the other side would stay at 0 and fail.
        Assert.All(items, item => Assert.InRange(widest[item], 90f, 120f));
    }
}
