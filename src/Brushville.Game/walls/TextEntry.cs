using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Walls;

/// <summary>
/// A line of text the player types or pastes (Ctrl+V, or <see cref="Paste"/>): typed characters join it, Backspace
/// takes the last away, Enter hands it to <see cref="onSubmit"/>. It never grows past <see cref="maxLength"/>, and a
/// paste reads no more of the clipboard than that. While it is shown Space types a space and presses no button of the
/// focus.
/// </summary>
public sealed class TextEntry : Component
{
    public Text? label;
    public string hint = "";
    public int maxLength = 32;
    public Action<string>? onSubmit;

    public string text { get; private set; } = "";

    public void SetText(string value)
    {
        text = value.Length > maxLength ? value[..maxLength] : value;
        Show();
    }

    public void Paste() => SetText(text + (Application.clipboard.GetText(maxLength + 1) ?? "").Replace("\r", " ").Replace("\n", " "));

    public override void OnEnable()
    {
        Focus.typingInto = this;
        Show();
    }

    public override void OnDisable()
    {
        if (Focus.typingInto == this) Focus.typingInto = null;
    }

    public override void Update()
    {
        if (Input.control && Input.GetKeyDown(KeyCode.V)) Paste();
        else if (Input.inputString.Length > 0 && !Input.control) SetText(text + Input.inputString);
        if (Input.GetKeyDown(KeyCode.Backspace) && text.Length > 0) SetText(text[..^1]);
        if (Input.GetKeyDown(KeyCode.Return)) onSubmit?.Invoke(text);
    }

    void Show()
    {
        if (label == null) return;
        label.text = text.Length > 0 ? text + "|" : hint;
    }
}
