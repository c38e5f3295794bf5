using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brushville.Engine;

/// <summary>The key-value store's file: one JSON object, integers as JSON numbers and texts as JSON strings, keys sorted.</summary>
internal static class KeyValueFile
{
    public static string Format(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> strings)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var key in ints.Keys.Concat(strings.Keys).Order(StringComparer.Ordinal))
            {
                if (ints.TryGetValue(key, out var number)) writer.WriteNumber(key, number);
                else writer.WriteString(key, strings[key]);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Fills the two tables from the text. Throws <see cref="JsonException"/> when the text is not a JSON object.
    /// Members that are neither 32-bit integers nor texts are left out, each with a log line.
    /// </summary>
    public static void Parse(string text, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"the file holds {document.RootElement.ValueKind}, not an object");
        foreach (var member in document.RootElement.EnumerateObject())
        {
            ints.Remove(member.Name);
            strings.Remove(member.Name);
            if (member.Value.ValueKind == JsonValueKind.String) strings[member.Name] = member.Value.GetString()!;
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number)) ints[member.Name] = number;
            else Log.Warning($"key-value store: the value of \"{member.Name}\" is neither a 32-bit integer nor a text; left out");
        }
    }
}
