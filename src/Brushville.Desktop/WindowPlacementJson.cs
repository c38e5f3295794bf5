using System.Text.Json.Serialization;

namespace Brushville.Desktop;

/// <summary>
/// How "window.json" is read and written, worked out when the game is compiled, so that it needs no reflection over
/// <see cref="WindowPlacement"/> (a release's trimmed libraries keep none for it).
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowPlacement))]
sealed partial class WindowPlacementJson : JsonSerializerContext;
