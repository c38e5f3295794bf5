namespace Brushville.Engine;

/// <summary>The clipboard of the headless host and of tests: a text kept in memory.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? text;

    public string? GetText(int maxLength) => text == null ? null : text.Length > maxLength ? text[..maxLength] : text;

    public void SetText(string value) => text = value;
}
