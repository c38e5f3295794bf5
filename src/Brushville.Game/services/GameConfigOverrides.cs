/*
 * Lays the settings files over VarnelGameConfig by reflection, so a public string, int or float
 * field of that class can be set from JSON under its own name without being listed here. Build
 * feeds the files in order to Apply, which looks up a field for each key and lets TryRead convert
 * the value to the field's type. A rejected value leaves the field as the defaults or an earlier
 * file set it.
 */
using System.Reflection;
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>
/// Builds the game configuration: the built-in defaults, then each settings file's keys field by field. A key whose
/// value has the wrong JSON type is logged and ignored; keys that are not configuration fields are ignored.
/// </summary>
public static class GameConfigOverrides
{
    public static VarnelGameConfig Build(IEnumerable<SettingsFile> files)
    {
        var config = new VarnelGameConfig();
        foreach (var file in files) Apply(config, file);
        return config;
    }

    public static void Apply(VarnelGameConfig config, SettingsFile file)
    {
        foreach (var property in file.root.EnumerateObject())
        {
            // The match is case-sensitive and finds public instance fields only, so properties,
            // constants and static fields cannot be set.
            var field = typeof(VarnelGameConfig).GetField(property.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null) continue;
            if (TryRead(property.Value, field.FieldType, out var value))
                field.SetValue(config, value);
            else
                Log.Warning($"Settings file {file.path}: \"{property.Name}\" needs {Describe(field.FieldType)}, " +
                            $"not {Describe(property.Value)}; ignored.");
        }
    }

    static bool TryRead(JsonElement element, Type type, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            if (element.ValueKind != JsonValueKind.String) return false;
            value = element.GetString();
            return true;
        }
        // From here the target counts as numeric: int has its own branch and any other type is
        // read as float, so a field of a further type needs a branch of its own.
        if (element.ValueKind != JsonValueKind.Number) return false;
        if (type == typeof(int))
        {
            // Fails on fractions and on values beyond 32 bits: 2.5 and 3000000000 are refused, not
            // rounded or clipped.
            if (!element.TryGetInt32(out var i)) return false;
            value = i;
            return true;
        }
        // The range is checked before the cast, which would turn 1e39 into infinity.
        if (!element.TryGetDouble(out var d) || Math.Abs(d) > float.MaxValue) return false;
        value = (float)d;
        return true;
    }

    static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.String => "a string",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };

    static string Describe(Type type) =>
        type == typeof(int) ? "a 32-bit integer" : type == typeof(float) ? "a number" : "a JSON text string";
}
