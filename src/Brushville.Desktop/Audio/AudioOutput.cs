using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop.Audio;

/// <summary>Plays the engine's audio sources through the sound device.</summary>
internal static class AudioOutput
{
    static RaylibAudioBackend? device;

    /// <summary>Opens the sound device (after the window exists); without one the game runs silent.</summary>
    public static void Start()
    {
        if (device != null) return;
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("audio: no sound device, playing silent");
            AudioSystem.SetBackend(null);
            return;
        }
        device = new RaylibAudioBackend();
        AudioSystem.SetBackend(device);
    }

    /// <summary>Feeds the sounds that started this frame to the device.</summary>
    public static void Update() => AudioSystem.Update();

    /// <summary>Stops every sound, frees them and closes the device.</summary>
    public static void Stop()
    {
        if (device == null) return;
        AudioSystem.SetBackend(null);
        device.Unload();
        device = null;
        Raylib.CloseAudioDevice();
    }
}
