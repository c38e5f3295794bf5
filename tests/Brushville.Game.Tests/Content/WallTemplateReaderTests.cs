/*
 * Checks that the reader in WallTemplateJson gives the same wall templates as plain
 * reflection-based JSON reading, and that it accepts comments and fills in missing values. The
 * first test reads each shipped file both ways and compares the results through Shape; the second
 * uses small texts with known answers.
 */
using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Content.Walls;

namespace Brushville.Game.Tests.Content;

public sealed class WallTemplateReaderTests
{
    /// <summary>
    /// Comments must be skipped here too, since the serializer rejects them by default and a
    /// commented template would throw.
    /// </summary>
    static readonly JsonSerializerOptions ByReflection = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Writes the listed fields as text, so that one string comparison covers them all, including
    /// the order of the objects. A field added to WallTemplate must be added here to be compared.
    /// </summary>
    static string Shape(WallTemplate t) => JsonSerializer.Serialize(new
    {
        t.rows, t.columns, t.is_random_generated, t.difficulty,
        objects = t.objects.Select(o => new { o.name, o.tag, o.x, o.z, o.size_x, o.size_y }),
    });

    [Fact]
    public void EveryShippedTemplateReadsAsTheReflectionReaderReadsIt()
    {
        var files = Directory.EnumerateFiles(Path.Combine(Resources.DataRoot, "Walls"), "*.json", SearchOption.AllDirectories).ToList();
        // Without this, an empty folder would let the loop pass with nothing checked.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            var compiled = JsonSerializer.Deserialize(text, WallTemplateJson.Default.WallTemplate)!;
            var reflected = JsonSerializer.Deserialize<WallTemplate>(text, ByReflection)!;
            Assert.True(Shape(reflected) == Shape(compiled), file);
        }
    }

    /// <summary>
    /// Missing fields fall back to difficulty 1, no objects and not generated. The second row
    /// leaves out "objects" and still expects an empty list, not null; the third has both kinds of
    /// comment.
    /// </summary>
    [Theory]
    [InlineData("""{"rows":3,"columns":5,"objects":[]}""", 3, 5, 1, 0, false)]
    [InlineData("""{"rows":2,"columns":4,"difficulty":3,"is_random_generated":true}""", 2, 4, 3, 0, true)]
    [InlineData("""
        // a designer's note
        {"rows":4, /* four high */ "columns":6,
         "objects":[{"name":"Door_2x4","x":1,"z":0,"size_x":2,"size_y":4}]}
        """, 4, 6, 1, 1, false)]
    public void TheReaderSkipsCommentsAndKeepsTheDefaults(string text, int rows, int columns, int difficulty, int objects, bool generated)
    {
        var t = JsonSerializer.Deserialize(text, WallTemplateJson.Default.WallTemplate)!;

        Assert.Equal(rows, t.rows);
        Assert.Equal(columns, t.columns);
        Assert.Equal(difficulty, t.difficulty);
        Assert.Equal(objects, t.objects.Count);
        Assert.Equal(generated, t.is_random_generated);
    }
}
