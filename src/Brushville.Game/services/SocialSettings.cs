using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Services;

/// <summary>
/// The web addresses of the four social pages, from the "social" object of the settings files (later files override
/// earlier ones, key by key): "developer_instagram", "developer_facebook", "publisher_instagram" and
/// "publisher_facebook". An empty text means the button opens no page. A text that is not an http or https address is
/// kept (the button will open nothing) and named once in the log; one longer than any real address is ignored.
/// </summary>
public static class SocialSettings
{
    public const string SectionKey = "social";

    /// <summary>Sets the addresses in <see cref="Var"/>: their defaults, then every file's values in order.</summary>
    public static void Apply(IEnumerable<SettingsFile> files)
    {
        Reset();
        foreach (var file in files)
        {
            if (!file.root.TryGetProperty(SectionKey, out var section)) continue;
            if (section.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"Settings file {file.path}: \"{SectionKey}\" is not an object; ignored.");
                continue;
            }
            foreach (var property in section.EnumerateObject())
            {
                switch (property.Name)
                {
                    case "developer_instagram": Var.developerInstagramUrl = Address(file.path, property, Var.developerInstagramUrl); break;
                    case "developer_facebook": Var.developerFacebookUrl = Address(file.path, property, Var.developerFacebookUrl); break;
                    case "publisher_instagram": Var.publisherInstagramUrl = Address(file.path, property, Var.publisherInstagramUrl); break;
                    case "publisher_facebook": Var.publisherFacebookUrl = Address(file.path, property, Var.publisherFacebookUrl); break;
                }
            }
        }
    }

    /// <summary>The built-in addresses again.</summary>
    public static void Reset()
    {
        Var.developerInstagramUrl = Var.DefaultDeveloperInstagramUrl;
        Var.developerFacebookUrl = Var.DefaultDeveloperFacebookUrl;
        Var.publisherInstagramUrl = Var.DefaultPublisherInstagramUrl;
        Var.publisherFacebookUrl = Var.DefaultPublisherFacebookUrl;
    }

    static string Address(string path, JsonProperty property, string current)
    {
        if (property.Value.ValueKind != JsonValueKind.String)
        {
            Log.Warning($"Settings file {path}: \"{SectionKey}.{property.Name}\" needs a string; ignored.");
            return current;
        }
        var url = property.Value.GetString()!;
        if (url.Length > WebAddress.MaxLength)
        {
            Log.Warning($"Settings file {path}: \"{SectionKey}.{property.Name}\" is longer than {WebAddress.MaxLength} characters; ignored.");
            return current;
        }
        if (url.Length > 0 && !WebAddress.IsOpenable(url))
            Log.Warning($"Settings file {path}: \"{SectionKey}.{property.Name}\" is not an http or https address; its button will open no page.");
        return url;
    }
}
