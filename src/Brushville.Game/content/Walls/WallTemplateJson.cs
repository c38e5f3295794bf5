using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brushville.Game.Content.Walls;

/// <summary>
/// How wall template files are read, worked out when the game is compiled: the first template of a run then reads
/// as fast as every later one, with no reflection over the template's properties.
/// </summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(WallTemplate))]
public sealed partial class WallTemplateJson : JsonSerializerContext;
