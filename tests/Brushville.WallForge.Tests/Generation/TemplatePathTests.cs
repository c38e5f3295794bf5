/*
 * Pins which texts TemplatePath.Parse accepts and which give null.
 */
using Brushville.WallForge.Generation;

namespace Brushville.WallForge.Tests.Generation;

public sealed class TemplatePathTests
{
    /// <summary>
    /// The ".json" ending is optional on input and absent from ToString, so "Walls/8x8/6.json"
    /// comes back as "Walls/8x8/6".
    /// </summary>
    [Theory]
    [InlineData("Walls/4x5/12", 4, 5, false, 12)]
    [InlineData("Walls/10x7/filled/3", 10, 7, true, 3)]
    [InlineData("Walls/8x8/6.json", 8, 8, false, 6)]
    public void APathReadsAsRowsColumnsAndNumber(string text, int rows, int columns, bool filled, int number)
    {
        var path = TemplatePath.Parse(text);
        Assert.Equal(new TemplatePath(rows, columns, filled, number), path);
        Assert.Equal(text.Replace(".json", ""), path!.Value.ToString());
    }

    /// <summary>
    /// Each text breaks one part of the form, such as the root folder, the "x" between the sizes,
    /// the "filled" folder name, or a number that must start at 1.
    /// </summary>
    [Theory]
    [InlineData("Walls/Wall_Dynamic")]
    [InlineData("Walls/4x5")]
    [InlineData("Walls/4x5/first")]
    [InlineData("Walls/4x5/covered/2")]
    [InlineData("Walls/4by5/2")]
    [InlineData("Walls/4x5/0")]
    [InlineData("Other/4x5/2")]
    public void OtherTextsAreNotTemplatePaths(string text) => Assert.Null(TemplatePath.Parse(text));
}
