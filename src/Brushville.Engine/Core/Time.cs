namespace Brushville.Engine;

/// <summary>Frame time: scaled and unscaled seconds, time scale and frame count.</summary>
public static class Time
{
    /// <summary>Seconds of the current frame, multiplied by <see cref="timeScale"/>.</summary>
    public static float deltaTime { get; private set; }
    /// <summary>Real seconds of the current frame.</summary>
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since start.</summary>
    public static float time { get; private set; }
    /// <summary>Real seconds since start.</summary>
    public static float unscaledTime { get; private set; }
    public static float realtimeSinceStartup => unscaledTime;
    public static int frameCount { get; private set; }
    public static float timeScale { get; set; } = 1f;

    internal static void Advance(float realSeconds)
    {
        unscaledDeltaTime = realSeconds;
        deltaTime = realSeconds * timeScale;
        unscaledTime += realSeconds;
        time += deltaTime;
        frameCount++;
    }

    public static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0;
        frameCount = 0;
        timeScale = 1f;
    }
}
