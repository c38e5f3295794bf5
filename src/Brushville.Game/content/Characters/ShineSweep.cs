using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// The sponge's shine: while its material's "_BlikActivated" is 1 a soft glint sweeps across the top of the
/// sponge every couple of seconds; at 0 it is hidden.
/// </summary>
public sealed class ShineSweep : Component
{
    const float Period = 1.8f, SweepSeconds = 0.45f, Travel = 0.44f;
    float clock;
    Vector3 home;

    public override void Start() => home = transform.localPosition;

    public override void Update()
    {
        var renderer = gameObject.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var material = renderer.material;
        bool on = material.GetFloat("_BlikActivated") >= 0.5f;
        if (!on)
        {
            clock = 0;
            material.color = material.color.WithAlpha(0);
            return;
        }
        clock = (clock + Time.deltaTime) % Period;
        float t = Math.Clamp(clock / SweepSeconds, 0f, 1f);
        transform.localPosition = home + new Vector3(Travel * t, 0, 0);
        material.color = material.color.WithAlpha(clock < SweepSeconds ? MathF.Sin(t * MathF.PI) * 0.9f : 0f);
    }
}
