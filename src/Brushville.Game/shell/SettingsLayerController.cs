using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell;

/// <summary>
/// The settings layer: its rows (<see cref="SettingsRows"/>), each a button laid out in one column, the social pages
/// with their tokens, and the pop-in of its parts when it opens. The panel is as tall as the rows that show.
/// </summary>
public sealed class SettingsLayerController : Component
{
    /// <summary>The id of the pop-in animations of the layer's parts.</summary>
    public const int PopAnimationId = 222665;
    public const float PopSeconds = 0.5f;
    public const float PopStagger = 0.05f;

    /// <summary>The column of rows and, last, the social pages.</summary>
    public StackLayout? column;
    /// <summary>The cream panel around the column, <see cref="panelMargins"/> taller than it.</summary>
    public RectTransform? panel;
    public float panelMargins;
    /// <summary>The further settings over these: language, volumes, reduced motion and colour-blind help.</summary>
    public ComfortLayerController? comfortLayer;
    /// <summary>The social pages' buttons, left to right (their objects; what a press does is the characters' `SocialButtonWithToken`).</summary>
    public List<GameObject> socialButtons = new();
    public List<GameObject> listOfAnimationObjects = new();

    readonly List<(SettingsRow row, Button button, Text? value)> rows = new();

    /// <summary>Takes a built row in: a press runs the row's action and shows every row again.</summary>
    public void Add(SettingsRow row, Button button, Text? value)
    {
        rows.Add((row, button, value));
        button.onClick.AddListener(() => Press(row));
    }

    /// <summary>The button of the row with that text key; null when there is none.</summary>
    public Button? Row(string key) => rows.Find(r => r.row.key == key).button;

    /// <summary>The value row's label with that text key; null when there is none.</summary>
    public Text? ValueOf(string key) => rows.Find(r => r.row.key == key).value;

    /// <summary>A press on a row; a fixed row takes none.</summary>
    public void Press(string key)
    {
        if (rows.Find(r => r.row.key == key).row is { } row) Press(row);
    }

    void Press(SettingsRow row)
    {
        if (!row.adjustable()) return;
        row.set();
        refreshRows();
    }

    /// <summary>Refreshes the rows and pops the layer's parts in one after the other.</summary>
    public void animateOnEnter()
    {
        refreshRows();
        Tweener.Kill(PopAnimationId);
        for (int i = 0; i < listOfAnimationObjects.Count; i++)
        {
            var part = listOfAnimationObjects[i].transform;
            part.KillTweens();
            part.localScale = System.Numerics.Vector3.Zero;
            Tweener.Sequence()
                .AppendInterval(ComfortSettings.reducedMotion ? 0f : i * PopStagger)
                .Append(PopIn(part))
                .SetId(PopAnimationId)
                .SetTarget(part);
        }
    }

    /// <summary>A part's pop-in: elastic, or a short plain grow with reduced motion.</summary>
    public static Tween PopIn(Transform part) => ComfortSettings.reducedMotion
        ? part.TweenScale(1f, ComfortSettings.ReducedSeconds).SetEase(Ease.OutQuad)
        : part.TweenScale(1f, PopSeconds).SetEase(Ease.OutElastic, 1f, 0.65f);

    /// <summary>
    /// Every row shows what it reads now: hidden or shown, a switch on or off, a value's text, dimmed while fixed; the
    /// column closes up over hidden rows and the panel takes the column's height.
    /// </summary>
    public void refreshRows()
    {
        foreach (var (row, button, value) in rows)
        {
            bool visible = row.visible();
            button.gameObject.SetActive(visible);
            if (!visible) continue;
            button.interactable = row.adjustable();
            if (row.kind == SettingsRowKind.Switch) button.GetComponent<ToggleButtonHelper>()?.setActiveState(row.isOn());
            if (value != null) value.text = row.value();
        }
        if (column == null || panel == null) return;
        column.Arrange();
        panel.sizeDelta = new System.Numerics.Vector2(panel.sizeDelta.X, column.Measure() + panelMargins);
    }
}
