using Brushville.Engine;

namespace Brushville.Game.State;

/// <summary>The scene change behind a colour fade.</summary>
public static partial class Var
{
    /// <summary>Leaves the current scene through a fade: a new object "Fader" covers the screen, loads the scene and uncovers it.</summary>
    public static Fader ChangeScene(string scene, Color col, float damp)
    {
        var fader = new GameObject("Fader").AddComponent<Fader>();
        fader.fadeDamp = damp;
        fader.fadeScene = scene;
        fader.fadeColor = col;
        fader.start = true;
        return fader;
    }
}
