/*
 * Carries a scene change through two phases in OnGUI, which draws a full-screen rectangle and
 * moves alpha on each call once start is set. Alpha first rises until the scene load is requested;
 * the sceneLoaded event then flips isFadeIn, and alpha falls until the object destroys itself.
 * Var.ChangeScene fills the fields before it sets start.
 */
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.State;

/// <summary>The screen fade of a scene change: covers the screen, loads the scene under the cover, then uncovers it.</summary>
public sealed class Fader : Component, IOnGUI
{
    public bool start;
    public float fadeDamp;
    public string fadeScene = "";
    public float alpha;
    public Color fadeColor;
    public bool isFadeIn;

    bool loadRequested;

    public override void OnEnable() => SceneManager.sceneLoaded += OnSceneLoaded;
    public override void OnDisable() => SceneManager.sceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene) => isFadeIn = true;

    public void OnGUI()
    {
        if (!start) return;
        Gui.DrawRect(0, 0, Screen.width, Screen.height, fadeColor.WithAlpha(Math.Clamp(alpha, 0f, 1f) * fadeColor.a));
        // The targets lie beyond 0 and 1 because Lerp closes only a fraction of the gap: aimed at
        // exactly 1, alpha could creep towards it without passing the test below.
        float target = isFadeIn ? -0.1f : 1.1f;
        alpha = Mathf.Lerp(alpha, target, fadeDamp * Time.deltaTime);
        if (alpha >= 1f && !isFadeIn && !loadRequested)
        {
            // Alpha stays at or above 1 until the new scene reports in, so this flag keeps later
            // calls from requesting the load again.
            loadRequested = true;
            GameObject.DontDestroyOnLoad(gameObject);
            SceneManager.LoadScene(fadeScene);
        }
        if (alpha <= 0f && isFadeIn) GameObject.Destroy(gameObject);
    }
}
