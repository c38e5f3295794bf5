using Brushville.Engine.UI;

namespace Brushville.Engine;

/// <summary>
/// One frame of the game, in this order: time, UI input, Start, Update, tweens, LateUpdate, then the end of
/// the frame (destructions, a requested scene load, the store written when it changed). Drawing is the host's.
/// </summary>
public static class EngineLoop
{
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        World.RunStarts();
        UISystem.ProcessInput();
        World.RunUpdates();
        TweenRunner.Tick(Time.deltaTime, Time.unscaledDeltaTime);
        World.RunLateUpdates();
        EndOfFrame();
    }

    static void EndOfFrame()
    {
        World.ProcessDestroyQueue();
        SceneManager.ProcessPending();
        World.ProcessDestroyQueue();
        KeyValueStore.FlushIfDirty();
        ChangeStamp.Bump();
    }

    /// <summary>
    /// Starts the engine afresh, as a new run of the game on the same machine finds it (each test, or the next launch):
    /// no objects, no scene, time and frames at zero, no input, no tweens, no sounds played, no layers, no focus, no
    /// overlay, the quality choices and the interface size as they start, an empty resource cache, an unseeded random
    /// generator, the screen's default size, the default render settings, the desktop platform.
    /// <para>
    /// It keeps what lasts from one run to the next or what the host set up once: the player's key-value store (a new
    /// run reads it back from its file, so a relaunch keeps it; <see cref="KeyValueStore.Close"/> forgets it), the data
    /// folder and the resources' folder, what is registered (resource builders and loaders, scene builders, layer
    /// names), the host's wiring (the audio backend, the text measure, the log's listeners), the log's error count
    /// (counted since the process started: readers take differences), the rising stamps and ids (they only have to
    /// keep rising), and what is cached about types.
    /// </para>
    /// </summary>
    public static void ResetAll()
    {
        World.Reset();
        SceneManager.Reset();
        Time.Reset();
        Input.Reset();
        TweenRunner.Reset();
        Application.Reset();
        AudioSystem.Reset();
        UISystem.Reset();
        UIDrawList.Reset();
        LayerStack.Reset();
        Gui.Reset();
        QualitySettings.Reset();
        Canvas.interfaceScale = 1f;
        Canvas.WorldToScreen = null;
        Resources.ClearCache();
        GameRandom.Reset();
        Screen.Reset();
        RenderSettings.Reset();
    }
}
