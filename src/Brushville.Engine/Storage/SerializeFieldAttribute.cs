namespace Brushville.Engine;

/// <summary>Marks a private field that the JSON utility reads and writes like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
