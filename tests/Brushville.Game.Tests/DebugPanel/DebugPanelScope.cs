using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Content;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.DebugPanel;

/// <summary>
/// A fresh engine and game for one test of the debug panel: engine, store, resources and services reset, the game's
/// content registered, the catalogue started, a headless host of 540 × 960 and the panel built (closed) under a
/// screen canvas with its opener. Everything is cleared again when disposed.
/// </summary>
public sealed class DebugPanelScope : IDisposable
{
    public HeadlessHost host { get; }
    public Canvas canvas { get; }
    public CharacterInfoController catalogue { get; }
    public DebugUI debug { get; }
    public List<string> logLines { get; } = new();
    public List<string> errors { get; } = new();

    public DebugPanelScope()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Resources.ClearCache();
        GameContent.Register();
        Varnel.Reset();
        Log.LineWritten += Collect;
        host = new HeadlessHost();
        catalogue = new GameObject("CharacterInfoController").AddComponent<CharacterInfoController>();
        canvas = UIFactory.CreateCanvas("Canvas");
        debug = DebugPanelBuilder.Build(canvas.transform, withOpener: true);
    }

    /// <summary>Opens the panel and lets a frame pass.</summary>
    public void Open()
    {
        debug.Open();
        host.Step();
    }

    /// <summary>The controls in the list, in order.</summary>
    public List<GameObject> Controls() => debug.itemList!.children.Select(c => c.gameObject).ToList();

    /// <summary>The control whose "Label" reads <paramref name="label"/>.</summary>
    public GameObject Control(string label) => Controls().Single(c => LabelOf(c) == label);

    public static string? LabelOf(GameObject control) => control.transform.Find("Label")?.gameObject.GetComponent<Text>()?.text;

    /// <summary>Presses and releases the pointer on the middle of the control with that label.</summary>
    public void Press(string label) => Click(Control(label));

    /// <summary>Presses and releases the pointer on the middle of a UI rectangle.</summary>
    public void Click(GameObject target)
    {
        Assert.True(target.GetComponent<RectTransform>()!.TryGetScreenBounds(out var bounds));
        host.Press(bounds.center);
        host.Step();
        host.Release(bounds.center);
        host.Step();
    }

    void Collect(Log.Level level, string line)
    {
        logLines.Add(line);
        if (level == Log.Level.Error) errors.Add(line);
    }

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
    }
}
