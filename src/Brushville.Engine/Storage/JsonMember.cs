using System.Reflection;

namespace Brushville.Engine;

/// <summary>One field of a record as the JSON utility sees it: its JSON name, the field and its shape.</summary>
internal sealed record JsonMember(string Name, FieldInfo Field, JsonShape Shape);
