using System.Numerics;

namespace Brushville.Engine;

/// <summary>The game's particle looks, each added to an object as a configured <see cref="ParticleSystem"/>.</summary>
public static class ParticlePresets
{
    static readonly Lazy<Texture2D> softDot = new(BuildSoftDot);

    /// <summary>Party colours for the confetti.</summary>
    public static readonly Color[] ConfettiColors =
    [
        Color.FromHex("#FF5C8A"), Color.FromHex("#FFC83D"), Color.FromHex("#4CD3A5"),
        Color.FromHex("#4BA3FF"), Color.FromHex("#B07CFF"), Color.FromHex("#FF8A3D"),
    ];

    /// <summary>A round white spot fading to transparent at its rim, the look of the soft particles.</summary>
    public static Texture2D SoftDot => softDot.Value;

    /// <summary>A one-time shower of spinning paper pieces in many colours that flutter as they fall.</summary>
    public static ParticleSystem Confetti(GameObject host)
    {
        var ps = host.AddComponent<ParticleSystem>();
        ps.palette = ConfettiColors;
        ps.renderMode = ParticleRenderMode.Cube;
        ps.pieceProportions = new Vector3(1f, 0.6f, 0.12f);
        ps.startSize = new ParticleRange(0.18f, 0.3f);
        ps.startSpeed = new ParticleRange(7f, 11f);
        ps.startLifetime = new ParticleRange(2.5f, 3.5f);
        ps.startSpin = new ParticleRange(180f, 540f);
        ps.gravityModifier = 0.35f;
        ps.drag = 1.6f;
        ps.flutter = 1.2f;
        return OneBurst(ps, ParticleShape.Cone(35f, 0.3f), 120, 1f, 400, new Material("Confetti"));
    }

    /// <summary>A short burst of droplets in the paint's colour.</summary>
    public static ParticleSystem PaintSpray(GameObject host, Color paint)
    {
        var ps = host.AddComponent<ParticleSystem>();
        ps.startColor = paint;
        ps.startSize = new ParticleRange(0.12f, 0.28f);
        ps.startSpeed = new ParticleRange(2f, 4f);
        ps.startLifetime = new ParticleRange(0.25f, 0.45f);
        ps.gravityModifier = 0.6f;
        ps.endSize = 0.3f;
        ps.fadeOut = true;
        return OneBurst(ps, ParticleShape.Cone(30f, 0.1f), 14, 0.2f, 120, SoftMaterial("Paint spray"));
    }

    /// <summary>Soft, slow puffs that grow and fade away.</summary>
    public static ParticleSystem Dust(GameObject host)
    {
        var ps = host.AddComponent<ParticleSystem>();
        ps.startColor = new Color(0.93f, 0.89f, 0.82f, 0.7f);
        ps.startSize = new ParticleRange(0.4f, 0.8f);
        ps.startSpeed = new ParticleRange(0.2f, 0.6f);
        ps.startLifetime = new ParticleRange(1f, 1.8f);
        ps.startSpin = new ParticleRange(-40f, 40f);
        ps.drag = 0.8f;
        ps.endSize = 1.8f;
        ps.fadeIn = true;
        ps.fadeOut = true;
        return OneBurst(ps, ParticleShape.Sphere(0.5f), 10, 0.5f, 60, SoftMaterial("Dust"));
    }

    /// <summary>Little lights that twinkle around their object without end.</summary>
    public static ParticleSystem Sparkles(GameObject host)
    {
        var ps = host.AddComponent<ParticleSystem>();
        ps.palette = [Color.white, Color.FromHex("#FFF3B0"), Color.FromHex("#FFE066")];
        ps.startSize = new ParticleRange(0.1f, 0.25f);
        ps.startSpeed = new ParticleRange(0.05f, 0.3f);
        ps.startLifetime = new ParticleRange(0.6f, 1.2f);
        ps.twinkle = 3f;
        ps.fadeIn = true;
        ps.fadeOut = true;
        ps.shape = ParticleShape.Sphere(1f);
        ps.emissionRate = 14f;
        ps.loop = true;
        ps.duration = 1f;
        ps.playOnAwake = true;
        ps.maxParticles = 80;
        ps.material = SoftMaterial("Sparkles");
        return Configured(ps);
    }

    /// <summary>
    /// Finishes a system that throws <paramref name="count"/> particles at once from <paramref name="shape"/> when told
    /// to play, and no more: they live on in the world wherever their object goes next.
    /// </summary>
    static ParticleSystem OneBurst(ParticleSystem ps, ParticleShape shape, int count, float duration, int maxParticles, Material material)
    {
        ps.shape = shape;
        ps.emissionRate = 0;
        ps.burstCount = count;
        ps.loop = false;
        ps.duration = duration;
        ps.playOnAwake = false;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.maxParticles = maxParticles;
        ps.material = material;
        return Configured(ps);
    }

    /// <summary>A system added to a live object started playing before it was configured: start it over as configured.</summary>
    static ParticleSystem Configured(ParticleSystem ps)
    {
        if (!ps.isPlaying) return ps;
        ps.Stop(clear: true);
        if (ps.playOnAwake) ps.Play();
        return ps;
    }

    static Material SoftMaterial(string name) => new(name) { unlit = true, transparent = true, mainTexture = SoftDot };

    static Texture2D BuildSoftDot()
    {
        const int size = 32;
        var tex = new Texture2D(size, size, "Soft dot");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = Mathf.Clamp01(1 - d);
                tex.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        tex.Apply();
        return tex;
    }
}
