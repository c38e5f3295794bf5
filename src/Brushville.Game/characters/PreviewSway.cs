using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Characters;

/// <summary>
/// The holder of the large preview of the chosen painter: it turns the model gently from side to side about the
/// screen's upright axis and lets it bob up and down, both on slow sine waves. The holder stands in a placeholder
/// that faces the model to the viewer, so its own z axis points up the screen.
/// </summary>
public sealed class PreviewSway : Component
{
    /// <summary>Largest turn to either side, degrees.</summary>
    public float turn = 16f;
    public float turnPeriod = 3.2f;

    /// <summary>Largest rise and fall, in the holder's own units (before its scale).</summary>
    public float bob = 0.035f;
    public float bobPeriod = 1.6f;

    /// <summary>The child that bobs; the model stands in it.</summary>
    public Transform? bobber;

    float elapsed;

    public override void Update()
    {
        elapsed += Time.deltaTime;
        transform.localRotation = Mathf.Euler(0f, 0f, turn * MathF.Sin(elapsed * 2f * MathF.PI / turnPeriod));
        if (bobber != null) bobber.localPosition = new Vector3(0f, 0f, bob * MathF.Sin(elapsed * 2f * MathF.PI / bobPeriod));
    }
}
