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

    /// <summary>Clears every engine state: objects, scenes, time, input, tweens, sounds played, the layer stack, quality settings, the interface size (a fresh run or a test).</summary>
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
        QualitySettings.Reset();
        Canvas.interfaceScale = 1f;
    }
}
