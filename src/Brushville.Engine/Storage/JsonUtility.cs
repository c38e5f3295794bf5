using System.Text.Json;

namespace Brushville.Engine;

/// <summary>
/// JSON for plain data records: public instance fields (and private ones marked <see cref="SerializeFieldAttribute"/>,
/// but not <see cref="NonSerializedAttribute"/> ones) by name, in declaration order with base class fields first.
/// Written compact unless asked otherwise. Reading starts from the record's own defaults (constructor and field
/// initialisers), so members missing from the text keep them; unknown members are ignored.
/// </summary>
public static class JsonUtility
{
    /// <summary>The record as JSON; the empty text when there is no record.</summary>
    public static string ToJson(object? obj, bool pretty = false) =>
        obj == null ? "" : JsonValueWriter.Write(obj, JsonShape.RootOf(obj.GetType()), pretty);

    /// <summary>A new record read from the text. Throws <see cref="ArgumentException"/> on an empty or malformed text.</summary>
    public static T FromJson<T>(string json) where T : new()
    {
        object record = new T();
        Read(json, record);
        return (T)record;
    }

    /// <summary>
    /// A new record read strictly from the text, for files whose every value matters: a member of the wrong kind (a text
    /// or null for a number, an object for an array), a fraction or a number out of range for a whole number, is refused
    /// with an <see cref="ArgumentException"/> naming the member, where <see cref="FromJson{T}"/> would keep the default.
    /// </summary>
    public static T FromJsonStrict<T>(string json) where T : new()
    {
        object record = new T();
        Read(json, record, strict: true);
        return (T)record;
    }

    /// <summary>Reads the text into an existing record: fields named in the text change, the others stay.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Read(json, target);
    }

    static void Read(string json, object record, bool strict = false)
    {
        var shape = JsonShape.RootOf(record.GetType());
        if (string.IsNullOrEmpty(json)) throw new ArgumentException("the JSON text is empty", nameof(json));
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new ArgumentException($"malformed JSON: {e.Message}", nameof(json), e);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new ArgumentException($"the JSON text holds {document.RootElement.ValueKind}, not an object", nameof(json));
            JsonValueReader.ReadRecord(document.RootElement, record, shape, 0, strict ? "" : null);
        }
    }
}
