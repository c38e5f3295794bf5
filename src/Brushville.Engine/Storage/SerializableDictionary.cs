using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brushville.Engine;

/// <summary>
/// A dictionary that the JSON utility can write: its entries are kept in insertion order as two parallel lists,
/// written as "m_keys" and "m_values". Lists of different lengths read back as an empty dictionary.
/// </summary>
public class SerializableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>, IJsonReadCallback where TKey : notnull
{
    [SerializeField] List<TKey> m_keys = new();
    [SerializeField] List<TValue> m_values = new();
    readonly Dictionary<TKey, int> positions = new();

    public int Count => m_keys.Count;

    /// <summary>The keys in insertion order.</summary>
    public IReadOnlyList<TKey> Keys => m_keys.AsReadOnly();

    /// <summary>The values in the order of their keys.</summary>
    public IReadOnlyList<TValue> Values => m_values.AsReadOnly();

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>The value of a key (throws <see cref="KeyNotFoundException"/> when absent); setting adds or replaces.</summary>
    public TValue this[TKey key]
    {
        get => m_values[positions[key]];
        set
        {
            if (positions.TryGetValue(key, out var at)) m_values[at] = value;
            else Append(key, value);
        }
    }

    /// <summary>Adds an entry; throws <see cref="ArgumentException"/> when the key is present.</summary>
    public void Add(TKey key, TValue value)
    {
        if (positions.ContainsKey(key)) throw new ArgumentException($"the key {key} is already present", nameof(key));
        Append(key, value);
    }

    public bool Remove(TKey key)
    {
        if (!positions.Remove(key, out var at)) return false;
        m_keys.RemoveAt(at);
        m_values.RemoveAt(at);
        for (int i = at; i < m_keys.Count; i++) positions[m_keys[i]] = i;
        return true;
    }

    public void Clear()
    {
        m_keys.Clear();
        m_values.Clear();
        positions.Clear();
    }

    public bool ContainsKey(TKey key) => positions.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (positions.TryGetValue(key, out var at))
        {
            value = m_values[at];
            return true;
        }
        value = default;
        return false;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        int at = 0;
        foreach (var key in m_keys) yield return new(key, m_values[at++]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Append(TKey key, TValue value)
    {
        positions.Add(key, m_keys.Count);
        m_keys.Add(key);
        m_values.Add(value);
    }

    /// <summary>Rebuilds the lookup from the lists just read; a repeated key keeps its first place and its last value.</summary>
    void IJsonReadCallback.OnAfterJsonRead()
    {
        var keys = m_keys;
        var values = m_values;
        m_keys = new();
        m_values = new();
        positions.Clear();
        if (keys.Count != values.Count) return;
        for (int i = 0; i < keys.Count; i++) this[keys[i]] = values[i];
    }
}
