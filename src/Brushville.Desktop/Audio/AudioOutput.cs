namespace Brushville.Desktop.Audio;

/// <summary>Plays the engine's audio sources through the sound device.</summary>
internal static class AudioOutput
{
    /// <summary>Opens the sound device (after the window exists); without one the game runs silent.</summary>
    public static void Start() { }

    /// <summary>Feeds the sounds that started this frame to the device.</summary>
    public static void Update() { }

    public static void Stop() { }
}
