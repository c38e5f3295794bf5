using System.Text.Json.Serialization;

namespace Brushville.Game.Texts;

/// <summary>
/// How a language's text file is read, worked out when the game is compiled: the trimmed release reads it with no
/// reflection.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class TextTableJson : JsonSerializerContext;
