/*
 * Checks how JsonUtility reads JSON text into objects: which fields are filled, which values are
 * accepted, and what remains when a member is missing or of the wrong kind. The small record
 * classes at the top carry telling default values, and the tests compare the fields after reading
 * with those defaults. In short, bad members are passed over quietly, while text that is malformed
 * or is not a single object throws.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Storage;

public sealed class JsonUtilityReadTests
{
    enum Lock { None, Ads, Gems }

    /// <summary>
    /// Almost every field starts at a value other than its type's zero, so a default lost while
    /// reading shows up.
    /// </summary>
    class Defaults
    {
        public int level = 1;
        public long seconds = 5;
        public float speed = 2.5f;
        public double weight = 0.25;
        public bool enabled = true;
        public string name = "sponge";
        public Lock lockType = Lock.Ads;
        public int[] prices = [50, 75];
        public Vector3 position = new(1, 2, 3);
        public Color tint = Color.white;
        public int fromConstructor;

        /// <summary>
        /// Set here rather than at the field, to prove that reading runs the constructor.
        /// </summary>
        public Defaults() => fromConstructor = 42;
    }

    class Inner
    {
        public int a = 1;
        public int b = 2;
    }

    class Outer
    {
        /// <summary>
        /// 10 differs from Inner's own 1, which tells a field read into the existing object from
        /// one read into a new Inner.
        /// </summary>
        public Inner inner = new() { a = 10 };
        public List<Inner> list = new();
        /// <summary>
        /// This and the next two fields start as null, to show what reading puts in place of null.
        /// </summary>
        public string? text = null;
        public int[]? numbers = null;
        public Inner? missing = null;
        [NonSerialized] public int skipped = 3;
        [SerializeField] int secret = 4;

        public int Secret => secret;
    }

    class Reals
    {
        public float single = 1f;
        public double real = 1.0;
    }

    [Fact]
    public void MissingMembersKeepTheDeclaredDefaults()
    {
        var record = JsonUtility.FromJson<Defaults>("{\"level\":7}");

        Assert.Equal(7, record.level);
        Assert.Equal(5, record.seconds);
        Assert.Equal(2.5f, record.speed);
        Assert.Equal(0.25, record.weight);
        Assert.True(record.enabled);
        Assert.Equal("sponge", record.name);
        Assert.Equal(Lock.Ads, record.lockType);
        Assert.Equal([50, 75], record.prices);
        Assert.Equal(new Vector3(1, 2, 3), record.position);
        Assert.Equal(Color.white, record.tint);
        Assert.Equal(42, record.fromConstructor);
    }

    [Fact]
    public void EveryKindIsReadBack()
    {
        // The seconds value is 2 to the power of 40, too large for an int. The position has no y,
        // which therefore keeps its default of 2.
        var json = "{\"level\":-4,\"seconds\":1099511627776,\"speed\":0.1,\"weight\":1e-300,\"enabled\":false,\"name\":\"é\\\"\"," +
                   "\"lockType\":2,\"prices\":[1,2,3],\"position\":{\"x\":4,\"z\":6.5},\"tint\":{\"r\":0.5,\"g\":0,\"b\":1,\"a\":0.25}}";

        var record = JsonUtility.FromJson<Defaults>(json);

        Assert.Equal(-4, record.level);
        Assert.Equal(1L << 40, record.seconds);
        Assert.Equal(0.1f, record.speed);
        Assert.Equal(1e-300, record.weight);
        Assert.False(record.enabled);
        Assert.Equal("é\"", record.name);
        Assert.Equal(Lock.Gems, record.lockType);
        Assert.Equal([1, 2, 3], record.prices);
        Assert.Equal(new Vector3(4, 2, 6.5f), record.position);
        Assert.Equal(new Color(0.5f, 0, 1, 0.25f), record.tint);
    }

    [Fact]
    public void AWrittenRecordReadsBackToTheSameText()
    {
        var record = new Defaults { level = 3, speed = 1f / 3, weight = Math.PI, name = "a\nb", lockType = Lock.None, prices = [], tint = Color.clear };

        var json = JsonUtility.ToJson(record);

        // Comparing the texts covers all written fields at once. The next check makes sure that
        // 1/3 comes back as exactly the same float.
        Assert.Equal(json, JsonUtility.ToJson(JsonUtility.FromJson<Defaults>(json)));
        Assert.Equal(1f / 3, JsonUtility.FromJson<Defaults>(json).speed);
    }

    /// <summary>
    /// An expected 1 is the default, meaning the value was refused. Fractions are cut towards zero,
    /// so -3.7 gives -3. A number above int.MaxValue is refused, not clamped or wrapped, and a
    /// number in quotes is not converted.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("3.0", 3)]
    [InlineData("1e2", 100)]
    [InlineData("3.7", 3)]
    [InlineData("-3.7", -3)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", 1)]
    [InlineData("1e12", 1)]
    [InlineData("\"5\"", 1)]
    [InlineData("true", 1)]
    [InlineData("null", 1)]
    [InlineData("[5]", 1)]
    [InlineData("{}", 1)]
    public void AnIntegerFieldTakesWholeNumbersAndTheWholePartOfOthers(string value, int expected)
    {
        Assert.Equal(expected, JsonUtility.FromJson<Defaults>($"{{\"level\":{value}}}").level);
    }

    /// <summary>
    /// Only the three texts for non-numbers are taken from strings; "2" in quotes leaves the
    /// default of 1. Assert.Equal treats NaN as equal to NaN, so that case needs no special check.
    /// </summary>
    [Theory]
    [InlineData("2", 2f, 2.0)]
    [InlineData("-0.5", -0.5f, -0.5)]
    [InlineData("\"NaN\"", float.NaN, double.NaN)]
    [InlineData("\"Infinity\"", float.PositiveInfinity, double.PositiveInfinity)]
    [InlineData("\"-Infinity\"", float.NegativeInfinity, double.NegativeInfinity)]
    [InlineData("\"2\"", 1f, 1.0)]
    [InlineData("false", 1f, 1.0)]
    public void RealFieldsTakeNumbersAndTheTextsWrittenForNonNumbers(string value, float single, double real)
    {
        var record = JsonUtility.FromJson<Reals>($"{{\"single\":{value},\"real\":{value}}}");

        Assert.Equal(single, record.single);
        Assert.Equal(real, record.real);
    }

    [Theory]
    [InlineData("{\"enabled\":1}")]
    [InlineData("{\"name\":5}")]
    [InlineData("{\"name\":null}")]
    [InlineData("{\"prices\":\"50\"}")]
    [InlineData("{\"position\":[1,2,3]}")]
    [InlineData("{\"lockType\":\"Gems\"}")]
    public void AValueOfTheWrongKindLeavesTheFieldAsItWas(string json)
    {
        // Defaults has no equality of its own, so the written texts are compared, which also shows
        // that no other field was disturbed.
        Assert.Equal(JsonUtility.ToJson(new Defaults()), JsonUtility.ToJson(JsonUtility.FromJson<Defaults>(json)));
    }

    [Fact]
    public void ArrayItemsOfTheWrongKindBecomeEmptyValues()
    {
        var record = JsonUtility.FromJson<Outer>("{\"numbers\":[1,\"x\",null,3],\"list\":[{\"b\":5},7,null]}");

        // An array item has no earlier value to keep, so a wrong kind or null becomes 0, and in a
        // list of records a new Inner with its own defaults 1 and 2.
        Assert.Equal([1, 0, 0, 3], record.numbers!);
        Assert.Equal([(1, 5), (1, 2), (1, 2)], record.list.Select(i => (i.a, i.b)));
    }

    [Fact]
    public void UnknownMembersAreIgnored()
    {
        // "Level" comes last and would win if names were matched without regard to case.
        var record = JsonUtility.FromJson<Defaults>("{\"unknown\":{\"deep\":[1,{\"x\":null}]},\"level\":2,\"Level\":9}");

        Assert.Equal(2, record.level);
    }

    [Fact]
    public void NestedRecordsAreReadIntoTheirDeclaredDefaults()
    {
        var record = JsonUtility.FromJson<Outer>("{\"inner\":{\"b\":20}}");

        // The 10 comes from Outer's initializer, so the member was read into the object already
        // there.
        Assert.Equal((10, 20), (record.inner.a, record.inner.b));
    }

    [Fact]
    public void MissingTextsArraysAndRecordsReadAsEmpty()
    {
        // Fields declared as null do not stay null even when the text does not mention them: they
        // become an empty text, an empty array and a new Inner.
        var record = JsonUtility.FromJson<Outer>("{}");

        Assert.Equal("", record.text);
        Assert.Empty(record.numbers!);
        Assert.Empty(record.list);
        Assert.Equal((1, 2), (record.missing!.a, record.missing.b));
    }

    [Fact]
    public void SkippedFieldsAreNotReadAndMarkedPrivateFieldsAre()
    {
        // The attributes decide here, not the access: a public field marked NonSerialized is
        // passed over, and a private one marked SerializeField is filled.
        var record = JsonUtility.FromJson<Outer>("{\"skipped\":30,\"secret\":40}");

        Assert.Equal(3, record.skipped);
        Assert.Equal(40, record.Secret);
    }

    [Fact]
    public void OverwriteChangesOnlyTheNamedFields()
    {
        var record = new Defaults { level = 8, name = "roller" };

        JsonUtility.FromJsonOverwrite("{\"name\":\"fox\",\"prices\":[]}", record);

        // 8 was set on this object and is not the declared default of 1, so it shows that the
        // object was changed in place, not rebuilt.
        Assert.Equal(8, record.level);
        Assert.Equal("fox", record.name);
        Assert.Empty(record.prices);
    }

    /// <summary>
    /// The last three cases are valid JSON but not an object, and are refused all the same.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("{")]
    [InlineData("{\"level\":}")]
    [InlineData("{\"level\":1,}")]
    [InlineData("{level:1}")]
    [InlineData("{\"level\":1} {}")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("3")]
    [InlineData("null")]
    public void MalformedTextThrows(string? json)
    {
        // Assert.Throws wants exactly this type, so a derived ArgumentNullException for the null
        // text would fail the test.
        Assert.Throws<ArgumentException>(() => JsonUtility.FromJson<Defaults>(json!));
        Assert.Throws<ArgumentException>(() => JsonUtility.FromJsonOverwrite(json!, new Defaults()));
    }
}
