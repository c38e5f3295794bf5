/*
 * Checks SerializableDictionary both as a dictionary and as a JSON record. In memory it has to
 * keep entries in insertion order and fail on misuse as Dictionary does. Through JsonUtility it
 * becomes two parallel arrays, m_keys and m_values, which are paired by position when read. Most
 * tests start from the map made by Sample.
 */
namespace Brushville.Engine.Tests.Storage;

public sealed class SerializableDictionaryTests
{
    class Holder
    {
        public int version = 1;
        public SerializableDictionary<string, int> scores = new();
    }

    /// <summary>
    /// The keys 3, 1, 2 are unsorted on purpose of the checks: insertion order and sorted order
    /// give different results.
    /// </summary>
    static SerializableDictionary<int, string> Sample() => new() { { 3, "c" }, { 1, "a" }, { 2, "b" } };

    [Fact]
    public void WorksAsADictionaryInInsertionOrder()
    {
        var map = Sample();
        map[4] = "d";
        // Assigning to an existing key replaces the value in place, so 1 stays second, whereas the
        // new key 4 goes to the end.
        map[1] = "A";

        Assert.Equal(4, map.Count);
        Assert.Equal("A", map[1]);
        Assert.True(map.ContainsKey(2));
        Assert.False(map.ContainsKey(9));
        Assert.True(map.TryGetValue(3, out var three));
        Assert.Equal("c", three);
        Assert.False(map.TryGetValue(9, out _));
        Assert.Equal([3, 1, 2, 4], map.Keys);
        Assert.Equal(["c", "A", "b", "d"], map.Values);
        Assert.Equal([new(3, "c"), new(1, "A"), new(2, "b"), new KeyValuePair<int, string>(4, "d")], map);
    }

    [Fact]
    public void RemoveKeepsTheOrderOfTheOthers()
    {
        var map = Sample();

        Assert.True(map.Remove(3));
        Assert.False(map.Remove(3));
        map.Add(5, "e");

        // Removing the first entry moves the others forward. The lookups of 2 and 5 show that keys
        // still lead to their own values afterwards.
        Assert.Equal([1, 2, 5], map.Keys);
        Assert.Equal("b", map[2]);
        Assert.Equal("e", map[5]);
    }

    [Fact]
    public void MisuseFailsAsADictionaryDoes()
    {
        var map = Sample();

        Assert.Throws<ArgumentException>(() => map.Add(1, "again"));
        Assert.Throws<KeyNotFoundException>(() => map[9]);
        // The refused Add must leave the existing value untouched.
        Assert.Equal("a", map[1]);
    }

    [Fact]
    public void ClearEmptiesIt()
    {
        var map = Sample();

        map.Clear();

        Assert.Empty(map);
        Assert.False(map.ContainsKey(1));
        Assert.Equal("{\"m_keys\":[],\"m_values\":[]}", JsonUtility.ToJson(map));
    }

    [Fact]
    public void IsWrittenAsTwoParallelArrays()
    {
        Assert.Equal("{\"m_keys\":[3,1,2],\"m_values\":[\"c\",\"a\",\"b\"]}", JsonUtility.ToJson(Sample()));
    }

    [Fact]
    public void ReadsBackFromTheTwoArrays()
    {
        var map = JsonUtility.FromJson<SerializableDictionary<int, string>>("{\"m_keys\":[7,5],\"m_values\":[\"x\",\"y\"]}");

        Assert.Equal([7, 5], map.Keys);
        Assert.Equal("x", map[7]);
        Assert.Equal("y", map[5]);
    }

    /// <summary>
    /// Lengths of 2 and 1, 1 and 0, and 0 and 1 cannot be paired in full. The result is an empty
    /// map, with no partial pairs and no exception.
    /// </summary>
    [Theory]
    [InlineData("{\"m_keys\":[1,2],\"m_values\":[\"a\"]}")]
    [InlineData("{\"m_keys\":[1]}")]
    [InlineData("{\"m_values\":[\"a\"]}")]
    public void ArraysOfDifferentLengthsReadAsEmpty(string json)
    {
        Assert.Empty(JsonUtility.FromJson<SerializableDictionary<int, string>>(json));
    }

    [Fact]
    public void ARepeatedKeyKeepsItsFirstPlaceAndItsLastValue()
    {
        // Key 1 occurs at positions 0 and 2. The later "c" replaces "a", but the key keeps its
        // place before 2.
        var map = JsonUtility.FromJson<SerializableDictionary<int, string>>("{\"m_keys\":[1,2,1],\"m_values\":[\"a\",\"b\",\"c\"]}");

        Assert.Equal([1, 2], map.Keys);
        Assert.Equal("c", map[1]);
    }

    [Fact]
    public void OverwritingReplacesTheEntries()
    {
        var map = Sample();

        // The entries are replaced and not merged: 3, 1 and 2 disappear from the same instance,
        // both from the key list and from lookups.
        JsonUtility.FromJsonOverwrite("{\"m_keys\":[8],\"m_values\":[\"h\"]}", map);

        Assert.Equal([8], map.Keys);
        Assert.Equal("h", map[8]);
        Assert.False(map.ContainsKey(1));
    }

    [Fact]
    public void WorksAsAFieldOfARecord()
    {
        var holder = new Holder();
        holder.scores["fox"] = 3;
        holder.scores["owl"] = 1;

        var json = JsonUtility.ToJson(holder);
        var back = JsonUtility.FromJson<Holder>(json);

        // As a field, the dictionary is written as a nested object with the same two arrays.
        Assert.Equal("{\"version\":1,\"scores\":{\"m_keys\":[\"fox\",\"owl\"],\"m_values\":[3,1]}}", json);
        Assert.Equal(1, back.scores["owl"]);
        Assert.Equal(["fox", "owl"], back.scores.Keys);
    }
}
