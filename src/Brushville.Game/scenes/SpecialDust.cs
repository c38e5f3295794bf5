using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Scenes;

/// <summary>The dust that drifts around the house during a special level: soft puffs around the ground, without end, off until played.</summary>
public static class SpecialDust
{
    public const float Radius = 9f;
    public const float PuffsPerSecond = 5f;

    public static ParticleSystem Build()
    {
        var host = new GameObject("DustParticles");
        host.transform.localPosition = new Vector3(0, -2f, 0);
        var dust = ParticlePresets.Dust(host);
        dust.loop = true;
        dust.duration = 5f;
        dust.burstCount = 0;
        dust.emissionRate = PuffsPerSecond;
        dust.shape = ParticleShape.Sphere(Radius);
        host.SetActive(false);
        return dust;
    }
}
