using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// The confetti of the level completed screen: one shower of paper pieces released just above the top of a camera's
/// view that flutters down across it. It rides with the camera (its pieces move in the camera's space), so the
/// shower stays in view while the camera circles the finished house. With reduced motion the pieces live a short
/// share of their time.
/// </summary>
public static class ConfettiRain
{
    /// <summary>How far in front of the camera the shower falls.</summary>
    public const float Distance = 10f;

    /// <summary>Seconds a piece takes to cross the view at full speed.</summary>
    const float CrossingSeconds = 2.4f;

    /// <summary>The height of view the confetti's look was made for.</summary>
    const float ReferenceHeight = 10f;

    /// <summary>An inactive shower that does not play until asked; placed in front of <paramref name="camera"/> when given.</summary>
    public static ParticleSystem Create(Camera? camera)
    {
        var go = new GameObject("ConfettiRain");
        go.SetActive(false);
        var ps = ParticlePresets.Confetti(go);
        float height = camera != null ? ViewHeight(camera) : ReferenceHeight;
        float width = height * (camera?.aspect ?? 1f);
        if (camera != null)
        {
            go.transform.SetParent(camera.transform, false);
            go.transform.localPosition = new Vector3(0f, height * 0.5f, Distance);
        }
        float k = height / ReferenceHeight;
        ps.simulationSpace = ParticleSimulationSpace.Local;
        ps.shape = ParticleShape.Box(new Vector3(width * 1.1f, height * 0.35f, 0.5f * k));
        ps.startSpeed = new ParticleRange(0.2f * k, 1.2f * k);
        ps.startSize = new ParticleRange(0.12f * k, 0.22f * k);
        float share = ComfortSettings.flightShare;
        ps.startLifetime = new ParticleRange(3.2f * share, 4.2f * share);
        ps.drag = 1.6f;
        ps.gravityModifier = height * ps.drag / (CrossingSeconds * Physics.Gravity);
        ps.flutter = 1.2f * k;
        ps.burstCount = 140;
        return ps;
    }

    /// <summary>The height the camera sees at <see cref="Distance"/>.</summary>
    static float ViewHeight(Camera camera) =>
        camera.orthographic ? camera.orthographicSize * 2f : 2f * Distance * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
}
