/*
 * Assembles a car from simple shapes and sets up the clip that moves it. The root carries a
 * SceneryRig with the moving pieces, a CarScript with the four bodies as skins, and an Animator
 * whose one clip runs Move. Move finds the pieces by their index in the rig, so the order in which
 * Build adds them is part of the contract. The bodies hang under one group, so the bob moves
 * whichever is showing.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>
/// A little car of the street with four bodies to choose from (a hatchback, a van, a round bug and a pickup) on one
/// set of wheels. It drives toward +x standing on y = 0, about 2.2 long, 1 wide and 1.3 high. "Car_Moving" turns
/// the wheels and rocks the body softly.
/// </summary>
public static class CarModel
{
    public const string MovingState = CityGroundScript.CarMovingState;

    /// <summary>
    /// Also the height of the wheel centres, which is what rests the tyres on y = 0.
    /// </summary>
    const float WheelRadius = 0.24f;

    public static GameObject Build(string name)
    {
        var root = new GameObject(name);
        var rig = root.AddComponent<SceneryRig>();
        // The wheels must go in first: they take rig indices 0 to 3, which Move spins.
        foreach (var (x, z) in new[] { (0.68f, 0.44f), (0.68f, -0.44f), (-0.68f, 0.44f), (-0.68f, -0.44f) })
            rig.parts.Add(Wheel(root, new Vector3(x, WheelRadius, z)));

        var bodies = Shapes.Group("Bodies", root);
        // Index 4, the piece Move bobs.
        rig.parts.Add(bodies);
        var car = root.AddComponent<CarScript>();
        car.skins.Add(Hatchback(bodies));
        car.skins.Add(Van(bodies));
        car.skins.Add(Bug(bodies));
        car.skins.Add(Pickup(bodies));
        // Starts at 1 so that only the hatchback, skin 0, is left active until another is chosen.
        for (int i = 1; i < car.skins.Count; i++) car.skins[i].SetActive(false);

        root.AddComponent<Animator>().AddState(MovingState, new AnimationClip(MovingState, 0.4f, true, Move));
        return root;
    }

    /// <summary>The wheels roll a full turn per loop; the body bobs twice.</summary>
    static void Move(GameObject car, float t)
    {
        // A negative turn about z carries the top of the wheel toward +x, the way the car drives.
        // The loop ends at -360 degrees, the same pose as 0, so it repeats without a jump.
        for (int i = 0; i < 4; i++)
            if (SceneryRig.Part(car, i) is { } wheel) wheel.localEulerAngles = new Vector3(0, 0, -360f * t);
        // The absolute sine makes two humps and never dips below rest: the lift is 0.025 at t =
        // 0.25 and 0.75, and 0 at t = 0.5. The position is overwritten, not added to, so the group
        // has to rest at the origin.
        if (SceneryRig.Part(car, 4) is { } body)
            body.localPosition = new Vector3(0, 0.025f * MathF.Abs(MathF.Sin(t * 2 * MathF.PI)), 0);
    }

    /// <summary>
    /// The group sits at the wheel's centre, so turning it spins the parts about the axle. Rods
    /// stand along y, and the 90 degrees about x lay them along z.
    /// </summary>
    static GameObject Wheel(GameObject root, Vector3 at)
    {
        var wheel = Shapes.Group("Wheel", root, at);
        Rod("Tyre", wheel, Vector3.Zero, new Vector3(WheelRadius * 2, 0.2f, WheelRadius * 2), SceneryColors.Tyre, new Vector3(90, 0, 0));
        // Puts hub and spoke on the outer face: the hub reaches 0.11 from the centre and the spoke
        // 0.12, past the tyre's half width of 0.1.
        float side = at.Z > 0 ? 1 : -1;
        Rod("Hub", wheel, new Vector3(0, 0, 0.09f * side), new Vector3(0.22f, 0.04f, 0.22f), SceneryColors.Hub, new Vector3(90, 0, 0));
        Block("Spoke", wheel, new Vector3(0, 0, 0.11f * side), new Vector3(0.26f, 0.05f, 0.02f), SceneryColors.Tyre);
        return wheel;
    }

    static GameObject Hatchback(GameObject bodies)
    {
        var body = Shapes.Group("Hatchback", bodies);
        var paint = SceneryColors.CarRose;
        Block("Chassis", body, new Vector3(0, 0.5f, 0), new Vector3(2.1f, 0.46f, 0.96f), paint);
        Ball("Cabin", body, new Vector3(-0.12f, 0.78f, 0), new Vector3(1.35f, 0.8f, 0.9f), paint);
        // Slightly wider than the cabin, 0.93 against 0.9, so the glass shows on both sides
        // instead of being buried in the paint.
        Block("Windows", body, new Vector3(-0.1f, 0.92f, 0), new Vector3(1.02f, 0.26f, 0.93f), Palette.Glass);
        Lights(body, 1.05f, 0.55f);
        Bumpers(body, 1.06f);
        return body;
    }

    static GameObject Van(GameObject bodies)
    {
        var body = Shapes.Group("Van", bodies);
        var paint = SceneryColors.CarSky;
        Block("Box", body, new Vector3(-0.08f, 0.78f, 0), new Vector3(1.95f, 1.02f, 0.98f), paint);
        Block("Nose", body, new Vector3(0.92f, 0.5f, 0), new Vector3(0.36f, 0.46f, 0.96f), paint);
        Block("Windscreen", body, new Vector3(0.9f, 0.98f, 0), new Vector3(0.06f, 0.36f, 0.84f), Palette.Glass);
        // One block serves both sides: at 1.0 wide it stands 0.01 proud of the box on each.
        Block("SideWindows", body, new Vector3(0.35f, 0.98f, 0), new Vector3(0.7f, 0.3f, 1.0f), Palette.Glass);
        Block("Stripe", body, new Vector3(-0.08f, 0.62f, 0), new Vector3(1.96f, 0.1f, 0.99f), SceneryColors.CarTrim);
        Lights(body, 1.1f, 0.52f);
        Bumpers(body, 1.12f);
        return body;
    }

    static GameObject Bug(GameObject bodies)
    {
        var body = Shapes.Group("Bug", bodies);
        var paint = SceneryColors.CarMint;
        Ball("Shell", body, new Vector3(0, 0.62f, 0), new Vector3(2.05f, 1.05f, 0.98f), paint);
        Block("Skirt", body, new Vector3(0, 0.42f, 0), new Vector3(1.9f, 0.22f, 0.96f), paint);
        Ball("Windows", body, new Vector3(-0.05f, 0.86f, 0), new Vector3(1.05f, 0.5f, 0.92f), Palette.Glass);
        // Tops out at 1.16, over the glass at 1.11, so paint caps the windows and leaves a band of
        // glass below.
        Ball("Roof", body, new Vector3(-0.05f, 0.98f, 0), new Vector3(0.9f, 0.36f, 0.86f), paint);
        Lights(body, 0.96f, 0.6f);
        Bumpers(body, 1.0f);
        return body;
    }

    static GameObject Pickup(GameObject bodies)
    {
        var body = Shapes.Group("Pickup", bodies);
        var paint = SceneryColors.CarSun;
        Block("Chassis", body, new Vector3(0, 0.5f, 0), new Vector3(2.15f, 0.44f, 0.96f), paint);
        Block("Cab", body, new Vector3(0.3f, 0.92f, 0), new Vector3(0.8f, 0.5f, 0.9f), paint);
        Block("CabWindows", body, new Vector3(0.34f, 0.97f, 0), new Vector3(0.74f, 0.28f, 0.93f), Palette.Glass);
        Block("BedFloor", body, new Vector3(-0.55f, 0.74f, 0), new Vector3(0.95f, 0.06f, 0.86f), Palette.WoodDark);
        // Its underside at 0.75 sinks a little into the bed floor, whose top is at 0.77, so no gap
        // shows.
        Block("Crate", body, new Vector3(-0.6f, 0.9f, 0.1f), new Vector3(0.4f, 0.3f, 0.4f), Palette.Wood);
        Lights(body, 1.08f, 0.56f);
        Bumpers(body, 1.09f);
        return body;
    }

    /// <summary>
    /// The front distance is mirrored to -front for the tail lights, so a body must be centred on x
    /// = 0 for both ends to fit.
    /// </summary>
    static void Lights(GameObject body, float front, float height)
    {
        foreach (var z in new[] { 0.3f, -0.3f })
        {
            Ball("Headlight", body, new Vector3(front, height, z), new Vector3(0.1f, 0.16f, 0.16f), SceneryColors.Headlight);
            Ball("TailLight", body, new Vector3(-front, height, z), new Vector3(0.08f, 0.12f, 0.14f), SceneryColors.TailLight);
        }
    }

    static void Bumpers(GameObject body, float front)
    {
        Block("FrontBumper", body, new Vector3(front, 0.34f, 0), new Vector3(0.1f, 0.12f, 0.98f), SceneryColors.CarTrim);
        Block("RearBumper", body, new Vector3(-front, 0.34f, 0), new Vector3(0.1f, 0.12f, 0.98f), SceneryColors.CarTrim);
    }
}
