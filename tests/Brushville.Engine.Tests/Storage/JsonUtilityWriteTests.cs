/*
 * Pins down the exact text that JsonUtility.ToJson produces by serializing small private record
 * classes and comparing whole strings. The field initializers of the nested types are the test
 * data: the expected texts repeat their values, names and declaration order, so changing a field
 * here means changing the texts that contain it. Most tests go one way, from object to text; the
 * escaping and pretty-printing tests also read the result back through JsonUtility.FromJson.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Storage;

public sealed class JsonUtilityWriteTests
{
    enum Paint { Rose, Red, SkyBlue }

    class Base
    {
        public int zeta = 1;
        public string alpha = "a";
    }

    /// <summary>
    /// The inherited zeta and alpha come before flag and ratio in the text. Since zeta precedes
    /// alpha, the order is that of declaration and not of the alphabet.
    /// </summary>
    class Derived : Base
    {
        public bool flag;
        public float ratio = 0.5f;
    }

    /// <summary>
    /// Covers the field filter: only shown (public) and kept (private, but marked SerializeField)
    /// reach the text. The NonSerialized, unmarked private, readonly and static fields, the
    /// property, the delegate and the Dictionary are all left out.
    /// </summary>
    class Visibility
    {
        public int shown = 1;
        [NonSerialized] public int skipped = 2;
        int hidden = 3;
        [SerializeField] int kept = 4;
        public readonly int constant = 5;
        public static int shared = 6;
        public int Property { get; set; } = 7;
        public Action? callback = null;
        public Dictionary<string, int> table = new();

        public int Sum => hidden + kept;
    }

    class Everything
    {
        public int i = -3;
        /// <summary>
        /// 1L &lt;&lt; 40 is 1099511627776, which is beyond the range of int, so the text shows
        /// that longs keep their full width.
        /// </summary>
        public long l = 1L << 40;
        public float f = 1.5f;
        public double d = 0.1;
        public bool b = true;
        public string s = "Walls/4x5/12";
        /// <summary>
        /// Enums are written as their number: SkyBlue is the third member, hence 2.
        /// </summary>
        public Paint paint = Paint.SkyBlue;
        public Vector2 point = new(1, -2.5f);
        public Vector3 position = new(0, 1, 2);
        public Color color = new(1, 0.5f, 0, 1);
        public int[] numbers = [1, 2];
        public List<string> names = ["x"];
    }

    class Inner
    {
        public int value = 9;
        public List<int> items = new();
    }

    class Nulls
    {
        public string? text = null;
        public int[]? numbers = null;
        public List<Inner>? inners = null;
        public Inner? inner = null;
    }

    class Nested
    {
        public List<Inner> inners = new();
        public List<List<int>> grid = new();
        public Inner[][] jagged = [];
    }

    class Reals
    {
        public float single;
        public double real;
    }

    class Node
    {
        public Node? next = null;
    }

    [Fact]
    public void OutputIsCompactInDeclarationOrderBaseClassFirst()
    {
        Assert.Equal("{\"zeta\":1,\"alpha\":\"a\",\"flag\":false,\"ratio\":0.5}", JsonUtility.ToJson(new Derived()));
    }

    [Fact]
    public void OnlyPublicFieldsAndMarkedPrivateFieldsAreWritten()
    {
        var record = new Visibility();

        Assert.Equal(7, record.Sum);
        Assert.Equal("{\"shown\":1,\"kept\":4}", JsonUtility.ToJson(record));
    }

    [Fact]
    public void EverySupportedKindIsWritten()
    {
        Assert.Equal(
            "{\"i\":-3,\"l\":1099511627776,\"f\":1.5,\"d\":0.1,\"b\":true,\"s\":\"Walls/4x5/12\",\"paint\":2," +
            "\"point\":{\"x\":1.0,\"y\":-2.5},\"position\":{\"x\":0.0,\"y\":1.0,\"z\":2.0}," +
            "\"color\":{\"r\":1.0,\"g\":0.5,\"b\":0.0,\"a\":1.0},\"numbers\":[1,2],\"names\":[\"x\"]}",
            JsonUtility.ToJson(new Everything()));
    }

    /// <summary>
    /// Whole numbers keep a ".0", as 2 becomes 2.0, while forms with an exponent stay as they are.
    /// JSON has no literal for NaN or the infinities, so these are written as quoted strings.
    /// </summary>
    [Theory]
    [InlineData(2f, "2.0")]
    [InlineData(1.5f, "1.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-0f, "-0.0")]
    [InlineData(3.25e-5f, "3.25E-05")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(16777216f, "16777216.0")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void FloatsAreWrittenInTheirShortestRoundTripForm(float value, string expected)
    {
        // Doubled braces stand for single ones in an interpolated string. The field that isn't set
        // stays zero and appears as 0.0.
        Assert.Equal($"{{\"single\":{expected},\"real\":0.0}}", JsonUtility.ToJson(new Reals { single = value }));
    }

    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(1.0 / 3, "0.3333333333333333")]
    [InlineData(1e300, "1E+300")]
    [InlineData(double.PositiveInfinity, "\"Infinity\"")]
    public void DoublesAreWrittenInTheirShortestRoundTripForm(double value, string expected)
    {
        Assert.Equal($"{{\"single\":0.0,\"real\":{expected}}}", JsonUtility.ToJson(new Reals { real = value }));
    }

    [Fact]
    public void MissingTextsArraysAndRecordsAreWrittenEmpty()
    {
        // A null record is not written as null but as a fresh instance with its initializers
        // applied, hence value 9 for inner. Null strings, arrays and lists become their empty
        // forms.
        Assert.Equal(
            "{\"text\":\"\",\"numbers\":[],\"inners\":[],\"inner\":{\"value\":9,\"items\":[]}}",
            JsonUtility.ToJson(new Nulls()));
    }

    [Fact]
    public void NestedListsAndRecordsAreWrittenInside()
    {
        var record = new Nested
        {
            inners = [new Inner { value = 1, items = [5, 6] }, new Inner()],
            grid = [[1, 2], [], [3]],
            jagged = [[new Inner { value = 2 }], []],
        };

        Assert.Equal(
            "{\"inners\":[{\"value\":1,\"items\":[5,6]},{\"value\":9,\"items\":[]}]," +
            "\"grid\":[[1,2],[],[3]],\"jagged\":[[{\"value\":2,\"items\":[]}],[]]}",
            JsonUtility.ToJson(record));
    }

    [Fact]
    public void TextsAreEscapedOnlyWhereJsonNeedsIt()
    {
        var record = new Everything { s = "quote \" back \\ tab \t é <&> Walls/1" };

        var json = JsonUtility.ToJson(record);

        Assert.Contains("\"s\":\"quote \\\" back \\\\ tab \\t é <&> Walls/1\"", json);
        // Reading the text back proves that the escapes decode to the starting string.
        Assert.Equal(record.s, JsonUtility.FromJson<Everything>(json).s);
    }

    [Fact]
    public void PrettyOutputIsIndentedAndReadsBackTheSame()
    {
        var record = new Derived { flag = true };

        var pretty = JsonUtility.ToJson(record, pretty: true);

        Assert.Equal("{\n    \"zeta\": 1,\n    \"alpha\": \"a\",\n    \"flag\": true,\n    \"ratio\": 0.5\n}", pretty);
        // Derived defines no equality, so the two records are compared through their compact
        // texts.
        Assert.Equal(JsonUtility.ToJson(record), JsonUtility.ToJson(JsonUtility.FromJson<Derived>(pretty)));
    }

    [Fact]
    public void NoRecordGivesTheEmptyText()
    {
        Assert.Equal("", JsonUtility.ToJson(null));
    }

    [Theory]
    [MemberData(nameof(PlainValues))]
    public void APlainValueCannotBeTheTopOfAText(object value)
    {
        Assert.Throws<ArgumentException>(() => JsonUtility.ToJson(value));
    }

    /// <summary>
    /// Vector3 is written as an object when it is a field, yet it is refused as the top value, like
    /// numbers, strings, enums, arrays and lists.
    /// </summary>
    public static TheoryData<object> PlainValues() => new() { 5, "text", Paint.Red, new[] { 1 }, new List<int>(), Vector3.One };

    [Fact]
    public void ASelfNestingRecordStopsFillingAtALimitedDepth()
    {
        var json = JsonUtility.ToJson(new Node());

        // Split returns one piece more than there are matches, so 10 pieces mean nine nested
        // "next" objects. With the outermost record that makes ten objects, which is why the text
        // ends in ten closing braces after the innermost null.
        Assert.Equal(10, json.Split("\"next\":{").Length);
        Assert.EndsWith("\"next\":null" + new string('}', 10), json);
    }
}
