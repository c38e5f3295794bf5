using System.Text.Json;
using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>
/// The services' own settings: the simulated advertisements' fill and load delay, whether interstitials show, and the
/// publisher's keys and secrets.
/// They come from the "services" object of the settings files (later files override earlier ones, key by key) and,
/// for the keys and secrets, from the <c>BRUSHVILLE_SERVICES_*</c> environment variables, which win over the files.
/// Values are never written to the log.
/// </summary>
public sealed class ServicesSettings
{
    public const string SectionKey = "services";
    public const string EnvironmentPrefix = "BRUSHVILLE_SERVICES_";
    public const float DefaultAdsLoadSeconds = 3f;

    public AdFill adsFill { get; private set; } = AdFill.Always;
    /// <summary>Seconds from start, or from the close of the previous advertisement of a kind, until the next is loaded.</summary>
    public float adsLoadSeconds { get; private set; } = DefaultAdsLoadSeconds;
    /// <summary>
    /// Whether interstitial advertisements show: "interstitials" true or false; unset, only on a phone platform —
    /// the desktop has no advertisement network, so a desktop player meets none unless testing asks for them.
    /// </summary>
    public bool? interstitials { get; private set; }
    public string androidKey { get; private set; } = "";
    public string androidSecret { get; private set; } = "";
    public string iosKey { get; private set; } = "";
    public string iosSecret { get; private set; } = "";
    public string attributionKey { get; private set; } = "";

    /// <summary>Reads the settings from the files' "services" objects, then the keys and secrets from <paramref name="environment"/>.</summary>
    public static ServicesSettings From(IEnumerable<SettingsFile> files, Func<string, string?> environment)
    {
        var settings = new ServicesSettings();
        foreach (var file in files)
            if (file.root.TryGetProperty(SectionKey, out var section)) settings.Apply(file.path, section);
        settings.androidKey = FromEnvironment(environment, "android_key", settings.androidKey);
        settings.androidSecret = FromEnvironment(environment, "android_secret", settings.androidSecret);
        settings.iosKey = FromEnvironment(environment, "ios_key", settings.iosKey);
        settings.iosSecret = FromEnvironment(environment, "ios_secret", settings.iosSecret);
        settings.attributionKey = FromEnvironment(environment, "attribution_key", settings.attributionKey);
        return settings;
    }

    /// <summary>The environment variable of a key, e.g. "android_key" → BRUSHVILLE_SERVICES_ANDROID_KEY.</summary>
    public static string EnvironmentName(string key) => EnvironmentPrefix + key.ToUpperInvariant();

    static string FromEnvironment(Func<string, string?> environment, string key, string current) =>
        environment(EnvironmentName(key)) is { Length: > 0 } value ? value : current;

    void Apply(string path, JsonElement section)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Settings file {path}: \"{SectionKey}\" is not an object; ignored.");
            return;
        }
        foreach (var property in section.EnumerateObject())
        {
            switch (property.Name)
            {
                case "ads_fill":
                    if (property.Value.ValueKind == JsonValueKind.String && AdFill.Parse(property.Value.GetString()!) is { } fill)
                        adsFill = fill;
                    else
                        Reject(path, property.Name, "\"always\", \"never\" or a percentage such as \"50%\"");
                    break;
                case "ads_load_seconds":
                    if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetDouble(out var seconds) && seconds >= 0 && seconds <= float.MaxValue)
                        adsLoadSeconds = (float)seconds;
                    else
                        Reject(path, property.Name, "a number of seconds, 0 or more");
                    break;
                case "interstitials":
                    if (property.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) interstitials = property.Value.GetBoolean();
                    else Reject(path, property.Name, "true or false");
                    break;
                case "android_key": androidKey = Text(path, property, androidKey); break;
                case "android_secret": androidSecret = Text(path, property, androidSecret); break;
                case "ios_key": iosKey = Text(path, property, iosKey); break;
                case "ios_secret": iosSecret = Text(path, property, iosSecret); break;
                case "attribution_key": attributionKey = Text(path, property, attributionKey); break;
            }
        }
    }

    static string Text(string path, JsonProperty property, string current)
    {
        if (property.Value.ValueKind == JsonValueKind.String) return property.Value.GetString()!;
        Reject(path, property.Name, "a string");
        return current;
    }

    static void Reject(string path, string key, string expected) =>
        Log.Warning($"Settings file {path}: \"{SectionKey}.{key}\" needs {expected}; ignored.");
}
