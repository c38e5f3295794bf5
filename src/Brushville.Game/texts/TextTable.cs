using System.Text.Json;

namespace Brushville.Game.Texts;

/// <summary>One language's texts by key, read from its JSON file: one object of keys and texts, nothing nested.</summary>
public sealed class TextTable
{
    readonly Dictionary<string, string> texts;

    TextTable(Dictionary<string, string> texts) => this.texts = texts;

    public static readonly TextTable Empty = new(new Dictionary<string, string>());

    public IReadOnlyDictionary<string, string> Texts => texts;

    public bool TryGet(string key, out string text) => texts.TryGetValue(key, out text!);

    /// <summary>The table of a file; an empty table (with a warning in the log) when it is missing or not a flat object of texts.</summary>
    public static TextTable Read(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), TextTableJson.Default.DictionaryStringString);
            if (read != null) return new TextTable(read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Brushville.Engine.Log.Warning($"The texts in {path} could not be read: {e.Message}");
        }
        return Empty;
    }
}
