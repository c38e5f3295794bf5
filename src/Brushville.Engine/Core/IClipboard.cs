namespace Brushville.Engine;

/// <summary>The platform's clipboard of text.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, at most <paramref name="maxLength"/> characters of it; null when it holds none.</summary>
    string? GetText(int maxLength);

    void SetText(string text);
}
