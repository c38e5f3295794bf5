namespace Brushville.Game.Content.Sounds;

/// <summary>The loudness shape of a sound over its time: a soft rise, an exponential fall and a fade to silence at its end.</summary>
internal static class Envelope
{
    /// <param name="t">Seconds since the sound started.</param>
    /// <param name="length">Its whole length in seconds.</param>
    /// <param name="attack">Seconds of the rise.</param>
    /// <param name="decay">Time constant of the fall after the rise; 0 holds the level.</param>
    /// <param name="release">Seconds of the fade at the end.</param>
    public static float At(float t, float length, float attack, float decay, float release)
    {
        float level = 1f;
        if (t < attack) level = Smooth(t / attack);
        else if (decay > 0f) level = MathF.Exp(-(t - attack) / decay);
        float left = length - t;
        if (left < release) level *= Smooth(left / release);
        return level;
    }

    /// <summary>An S-shaped ramp from 0 to 1 (sine squared), free of corners that would click.</summary>
    public static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        float s = MathF.Sin(x * MathF.PI * 0.5f);
        return s * s;
    }
}
