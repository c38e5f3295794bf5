/*
 * Assembles an object holding three particle systems and hands them to its BalloonsScript as
 * particles_1 to particles_3. Nothing rises on building: each system has no steady emission,
 * doesn't loop and doesn't play on awake, so it waits to be told to play. The bunches share one
 * material, made on the first build.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>
/// Three bunches of balloons that float up and drift away when a house is built: warm, sunny and cool colours,
/// each a one-time burst that stays in the world where it was let go. Sizes are in world units.
/// </summary>
public static class BalloonsPrefab
{
    public const string Path = "City/Scenery/Balloons";
    public const int BalloonsPerBunch = 6;

    static readonly Lazy<Material> material = new(() =>
        new Material("Balloons") { unlit = true, transparent = true, mainTexture = SceneryTextures.Balloon });

    public static GameObject Build()
    {
        var root = new GameObject("Balloons");
        var balloons = root.AddComponent<BalloonsScript>();
        balloons.particles_1 = Bunch(root, "Warm", new Vector3(-0.6f, 0, 0), 0f, [SceneryColors.BalloonRose, SceneryColors.BalloonCoral]);
        balloons.particles_2 = Bunch(root, "Sunny", new Vector3(0, 0.3f, 0), 0.15f, [SceneryColors.BalloonSun, SceneryColors.BalloonLemon]);
        balloons.particles_3 = Bunch(root, "Cool", new Vector3(0.6f, 0, 0), 0.3f, [SceneryColors.BalloonSky, SceneryColors.BalloonLilac]);
        return root;
    }

    /// <summary>
    /// The extra speed shifts both ends of the range, so the bunches drift apart as they climb:
    /// warm starts at 2.6 to 3.8, sunny at 2.75 to 3.95, cool at 2.9 to 4.1.
    /// </summary>
    static ParticleSystem Bunch(GameObject root, string name, Vector3 at, float extraSpeed, Color[] colors)
    {
        var host = Shapes.Group(name, root, at);
        var ps = host.AddComponent<ParticleSystem>();
        ps.palette = colors;
        ps.startSize = new ParticleRange(1.0f, 1.4f);
        ps.startSpeed = new ParticleRange(2.6f + extraSpeed, 3.8f + extraSpeed);
        ps.startLifetime = new ParticleRange(4f, 5f);
        ps.randomStartRotation = false;
        // Negative gravity pulls upward, so the balloons keep their lift while drag eats the
        // starting speed.
        ps.gravityModifier = -0.04f;
        ps.drag = 0.25f;
        ps.flutter = 0.9f;
        ps.fadeOut = true;
        ps.shape = ParticleShape.Cone(28f, 0.5f);
        ps.emissionRate = 0;
        ps.burstCount = BalloonsPerBunch;
        ps.loop = false;
        ps.duration = 1f;
        ps.playOnAwake = false;
        ps.simulationSpace = ParticleSimulationSpace.World;
        // Room for two bursts, 12 balloons.
        ps.maxParticles = BalloonsPerBunch * 2;
        ps.material = material.Value;
        return ps;
    }
}
