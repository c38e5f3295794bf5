using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Brushville.Engine;

/// <summary>
/// Reads JSON into records. Members are matched by field name; unknown members are ignored; a member whose
/// value has the wrong kind (or is null) leaves the field as it was, unless the reading is strict (a non-null
/// <c>path</c>): then it is refused with an <see cref="ArgumentException"/> naming the member. Afterwards no text,
/// array, list or record field is left null: each is filled with an empty value.
/// </summary>
internal static class JsonValueReader
{
    /// <summary>Reads the members of <paramref name="json"/> into the record; <paramref name="path"/> is the record's place for a strict reading, else null.</summary>
    public static void ReadRecord(JsonElement json, object record, JsonShape shape, int depth, string? path = null)
    {
        foreach (var property in json.EnumerateObject())
        {
            if (!shape.MembersByName.TryGetValue(property.Name, out var member)) continue;
            var memberPath = path == null ? null : path + (path.Length == 0 ? "" : ".") + property.Name;
            if (TryRead(property.Value, member.Shape, member.Field.GetValue(record), depth + 1, memberPath, out var value))
                member.Field.SetValue(record, value);
            else if (memberPath != null) throw Refused(memberPath, property.Value, member.Shape);
        }
        FillMissing(record, shape, depth);
        if (record is IJsonReadCallback callback) callback.OnAfterJsonRead();
    }

    /// <summary>The refusal of a strict reading: the member and what it holds instead of the value it should.</summary>
    static ArgumentException Refused(string path, JsonElement json, JsonShape shape)
    {
        var held = json.ValueKind == JsonValueKind.Number ? $"the number {json.GetRawText()}" : json.ValueKind.ToString().ToLowerInvariant();
        return new ArgumentException($"\"{path}\" holds {held}, not {Expected(shape)}");
    }

    static string Expected(JsonShape shape) => shape.Kind switch
    {
        JsonShapeKind.Int => "a 32-bit whole number",
        JsonShapeKind.Long or JsonShapeKind.Enum => "a 64-bit whole number",
        JsonShapeKind.Float or JsonShapeKind.Double => "a number",
        JsonShapeKind.Bool => "true or false",
        JsonShapeKind.String => "a text",
        JsonShapeKind.Array or JsonShapeKind.List => "an array",
        _ => "an object",
    };

    static bool TryRead(JsonElement json, JsonShape shape, object? current, int depth, string? path, out object? value)
    {
        value = null;
        bool strict = path != null;
        switch (shape.Kind)
        {
            case JsonShapeKind.Int:
                if (strict && json.ValueKind == JsonValueKind.Number && !json.TryGetInt32(out _)) return false;
                if (!TryWhole(json, int.MinValue, int.MaxValue, out var i)) return false;
                value = (int)i;
                return true;
            case JsonShapeKind.Long:
                if (strict && json.ValueKind == JsonValueKind.Number && !json.TryGetInt64(out _)) return false;
                if (!TryWhole(json, long.MinValue, long.MaxValue, out var l)) return false;
                value = l;
                return true;
            case JsonShapeKind.Enum:
                if (!TryWhole(json, long.MinValue, long.MaxValue, out var e)) return false;
                value = Enum.ToObject(shape.Type, e);
                return true;
            case JsonShapeKind.Float:
                if (!TryFloat(json, out var f)) return false;
                value = f;
                return true;
            case JsonShapeKind.Double:
                if (!TryReal(json, out var d)) return false;
                value = d;
                return true;
            case JsonShapeKind.Bool:
                if (json.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
                value = json.GetBoolean();
                return true;
            case JsonShapeKind.String:
                if (json.ValueKind != JsonValueKind.String) return false;
                value = json.GetString();
                return true;
            case JsonShapeKind.Vector2:
                if (json.ValueKind != JsonValueKind.Object) return false;
                var p = current is Vector2 oldPoint ? oldPoint : default;
                value = new Vector2(Component(json, "x", p.X), Component(json, "y", p.Y));
                return true;
            case JsonShapeKind.Vector3:
                if (json.ValueKind != JsonValueKind.Object) return false;
                var v = current is Vector3 oldVector ? oldVector : default;
                value = new Vector3(Component(json, "x", v.X), Component(json, "y", v.Y), Component(json, "z", v.Z));
                return true;
            case JsonShapeKind.Color:
                if (json.ValueKind != JsonValueKind.Object) return false;
                var c = current is Color oldColor ? oldColor : default;
                value = new Color(Component(json, "r", c.r), Component(json, "g", c.g), Component(json, "b", c.b), Component(json, "a", c.a));
                return true;
            case JsonShapeKind.Array:
            case JsonShapeKind.List:
                if (json.ValueKind != JsonValueKind.Array) return false;
                value = ReadItems(json, shape, depth, path);
                return true;
            case JsonShapeKind.Record:
                if (json.ValueKind != JsonValueKind.Object) return false;
                var record = current ?? shape.CreateEmpty();
                ReadRecord(json, record, shape, depth, path);
                value = record;
                return true;
        }
        return false;
    }

    /// <summary>A new array or list of the items; an item of the wrong kind becomes an empty value (a strict reading refuses it).</summary>
    static IList ReadItems(JsonElement json, JsonShape shape, int depth, string? path)
    {
        var element = shape.Element!;
        var items = new List<object?>(json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            var itemPath = path == null ? null : $"{path}[{index++}]";
            if (TryRead(item, element, null, depth + 1, itemPath, out var value)) items.Add(value);
            else if (itemPath != null) throw Refused(itemPath, item, element);
            else items.Add(Empty(element, depth + 1));
        }

        IList result = shape.Kind == JsonShapeKind.Array
            ? Array.CreateInstance(element.Type, items.Count)
            : (IList)Activator.CreateInstance(shape.Type, items.Count)!;
        for (int i = 0; i < items.Count; i++)
        {
            if (shape.Kind == JsonShapeKind.Array) result[i] = items[i];
            else result.Add(items[i]);
        }
        return result;
    }

    /// <summary>An empty value whose own text, collection and record fields are filled as well.</summary>
    static object Empty(JsonShape shape, int depth)
    {
        var value = shape.CreateEmpty();
        if (shape.Kind == JsonShapeKind.Record) FillMissing(value, shape, depth);
        return value;
    }

    static void FillMissing(object record, JsonShape shape, int depth)
    {
        foreach (var member in shape.Members)
        {
            if (!member.Shape.IsReference || member.Field.GetValue(record) != null) continue;
            if (member.Shape.Kind == JsonShapeKind.Record && depth + 1 >= JsonShape.FillDepth) continue;
            member.Field.SetValue(record, Empty(member.Shape, depth + 1));
        }
    }

    static float Component(JsonElement json, string name, float current) =>
        json.TryGetProperty(name, out var component) && TryFloat(component, out var value) ? value : current;

    /// <summary>A whole number in range; a number with a fraction counts as its whole part (3.7 → 3, -3.7 → -3).</summary>
    static bool TryWhole(JsonElement json, long min, long max, out long value)
    {
        value = 0;
        if (json.ValueKind != JsonValueKind.Number) return false;
        if (json.TryGetInt64(out value)) return value >= min && value <= max;
        if (!json.TryGetDouble(out var real) || !double.IsFinite(real)) return false;
        real = Math.Truncate(real);
        if (real < min || real >= max + 1.0) return false;
        value = (long)real;
        return true;
    }

    /// <summary>A JSON number read straight to single precision, or one of the texts for NaN and the infinities.</summary>
    static bool TryFloat(JsonElement json, out float value)
    {
        value = 0;
        if (json.ValueKind == JsonValueKind.Number) return json.TryGetSingle(out value);
        if (!TryNamedReal(json, out var named)) return false;
        value = (float)named;
        return true;
    }

    /// <summary>A JSON number, or one of the texts for NaN and the infinities.</summary>
    static bool TryReal(JsonElement json, out double value)
    {
        value = 0;
        return json.ValueKind == JsonValueKind.Number ? json.TryGetDouble(out value) : TryNamedReal(json, out value);
    }

    /// <summary>The texts "NaN", "Infinity" and "-Infinity", which the writer uses since JSON has no number for them.</summary>
    static bool TryNamedReal(JsonElement json, out double value)
    {
        value = 0;
        if (json.ValueKind != JsonValueKind.String) return false;
        switch (json.GetString())
        {
            case "NaN": value = double.NaN; return true;
            case "Infinity": value = double.PositiveInfinity; return true;
            case "-Infinity": value = double.NegativeInfinity; return true;
            default: return false;
        }
    }
}
