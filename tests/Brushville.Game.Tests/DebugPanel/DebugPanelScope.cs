using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.DebugPanel;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one test of the debug panel: the catalogue started and the panel built
/// (closed) under a screen canvas with its opener.
/// </summary>
public sealed class DebugPanelScope : GameHarness
{
    public Canvas canvas { get; }
    public CharacterInfoController catalogue { get; }
    public DebugUI debug { get; }

    public DebugPanelScope()
    {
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
    public void Click(GameObject target) => Tap(CenterOf(target.GetComponent<RectTransform>()!), after: 0);
}
