using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Brushville.Engine;

/// <summary>
/// What the JSON utility knows about a type: how its values are written, and for records the fields it
/// writes, in order (base class fields first, then declaration order). Shapes are built once per type.
/// </summary>
internal sealed class JsonShape
{
    /// <summary>Empty records are filled in for missing ones only this deep, so self-nesting types stay finite.</summary>
    public const int FillDepth = 10;

    static readonly ConcurrentDictionary<Type, JsonShape?> values = new();
    static readonly ConcurrentDictionary<Type, JsonShape> records = new();

    readonly Lazy<(IReadOnlyList<JsonMember> list, IReadOnlyDictionary<string, JsonMember> byName)> members;

    JsonShape(Type type, JsonShapeKind kind, JsonShape? element = null)
    {
        Type = type;
        Kind = kind;
        Element = element;
        members = new(CollectMembers);
    }

    public Type Type { get; }
    public JsonShapeKind Kind { get; }

    /// <summary>The shape of the elements of an array or list.</summary>
    public JsonShape? Element { get; }

    /// <summary>The written fields of a record, in writing order.</summary>
    public IReadOnlyList<JsonMember> Members => members.Value.list;

    public IReadOnlyDictionary<string, JsonMember> MembersByName => members.Value.byName;

    /// <summary>True for kinds whose values can be missing (null) and are then filled with an empty value.</summary>
    public bool IsReference => Kind is JsonShapeKind.String or JsonShapeKind.Array or JsonShapeKind.List or JsonShapeKind.Record;

    /// <summary>The shape of a field's type, or null when fields of that type are not written.</summary>
    public static JsonShape? Of(Type type) => values.GetOrAdd(type, Build);

    /// <summary>The shape of a top-level object: any class or struct that is not itself a plain value.</summary>
    public static JsonShape RootOf(Type type)
    {
        if (Of(type) is { Kind: not JsonShapeKind.Record } || type.IsPrimitive || type.IsArray)
            throw new ArgumentException($"{type.Name} is not an object with fields; only records can be the top of a JSON text");
        return RecordOf(type);
    }

    /// <summary>A new empty value: "" for texts, empty arrays and lists, zero for numbers, a new record.</summary>
    public object CreateEmpty() => Kind switch
    {
        JsonShapeKind.String => "",
        JsonShapeKind.Array => Array.CreateInstance(Element!.Type, 0),
        _ => Activator.CreateInstance(Type, nonPublic: true)!,
    };

    static JsonShape RecordOf(Type type) => records.GetOrAdd(type, t => new JsonShape(t, JsonShapeKind.Record));

    static JsonShape? Build(Type type)
    {
        if (type == typeof(int)) return new(type, JsonShapeKind.Int);
        if (type == typeof(long)) return new(type, JsonShapeKind.Long);
        if (type == typeof(float)) return new(type, JsonShapeKind.Float);
        if (type == typeof(double)) return new(type, JsonShapeKind.Double);
        if (type == typeof(bool)) return new(type, JsonShapeKind.Bool);
        if (type == typeof(string)) return new(type, JsonShapeKind.String);
        if (type.IsEnum) return new(type, JsonShapeKind.Enum);
        if (type == typeof(Vector2)) return new(type, JsonShapeKind.Vector2);
        if (type == typeof(Vector3)) return new(type, JsonShapeKind.Vector3);
        if (type == typeof(Color)) return new(type, JsonShapeKind.Color);
        if (type.IsSZArray)
            return Of(type.GetElementType()!) is { } arrayElement ? new(type, JsonShapeKind.Array, arrayElement) : null;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Of(type.GetGenericArguments()[0]) is { } listElement ? new(type, JsonShapeKind.List, listElement) : null;
        return IsRecordType(type) ? RecordOf(type) : null;
    }

    /// <summary>
    /// Plain data classes and structs of the game with a parameterless constructor. Library and engine types are
    /// not records (the dictionary excepted), nor are objects, components and delegates.
    /// </summary>
    static bool IsRecordType(Type type)
    {
        if (type.IsAbstract || type.IsInterface || type.IsPointer || type.IsByRef || type.ContainsGenericParameters) return false;
        if (typeof(Delegate).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) || type == typeof(GameObject)) return false;
        bool dictionary = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);
        if (!dictionary && (type.Assembly == typeof(object).Assembly || type.Assembly == typeof(JsonShape).Assembly)) return false;
        return type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;
    }

    (IReadOnlyList<JsonMember>, IReadOnlyDictionary<string, JsonMember>) CollectMembers()
    {
        var chain = new Stack<Type>();
        for (var t = Type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);

        var list = new List<JsonMember>();
        var byName = new Dictionary<string, JsonMember>(StringComparer.Ordinal);
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(declared).OrderBy(f => f.MetadataToken))
            {
                if (!IsWritten(field) || Of(field.FieldType) is not { } shape) continue;
                var member = new JsonMember(field.Name, field, shape);
                list.Add(member);
                byName[member.Name] = member;
            }
        }
        return (list, byName);
    }

    static bool IsWritten(FieldInfo field) =>
        !field.IsInitOnly
        && !field.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute), inherit: false));
}
