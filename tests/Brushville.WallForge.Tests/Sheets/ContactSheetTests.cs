/*
 * Tests ContactSheet at two levels. DrawWall is checked by probing single pixels of one known
 * wall, and Render by comparing sheets before and after a template is added. Counting pixels in
 * the start colour serves as a count of the walls drawn, since each wall has one start cell.
 */
using Brushville.Game.Content.Walls;
using Brushville.WallForge.Sheets;
using Brushville.WallForge.Tests.Fixtures;

namespace Brushville.WallForge.Tests.Sheets;

public sealed class ContactSheetTests
{
    /// <summary>
    /// The cell size and the wall's top left corner, in pixels. The 4x4 wall ends at 5 + 4 * 10 =
    /// 45, inside the 60 by 60 image.
    /// </summary>
    const int Cell = 10, Left = 5, Top = 5;

    /// <summary>
    /// A wall with one object of each drawn kind and some bare cells. The door covers x 2 to 3 and
    /// z 0 to 3.
    /// </summary>
    static WallTemplate HouseFront() => new()
    {
        rows = 4,
        columns = 4,
        objects =
        {
            new WallObject { name = WallTemplate.StartTag, tag = WallTemplate.StartTag, x = 1, z = 2, size_x = 1, size_y = 1 },
            new WallObject { name = "Door_2x4", x = 2, z = 0, size_x = 2, size_y = 4 },
            new WallObject { name = "Window_1x1", x = 0, z = 3, size_x = 1, size_y = 1 },
            new WallObject { name = "Bush_Small_1x1_T1", x = 0, z = 0, size_x = 1, size_y = 1 },
            new WallObject { name = "Wood_Bord_Base_1x1", x = 1, z = 0, size_x = 1, size_y = 1 },
        },
    };

    /// <summary>
    /// Each row gives a cell, a pixel offset inside it and the expected colour. The door is probed
    /// in two of its cells to show that its whole size is painted. The bush and the start are
    /// probed at 5, 5, the middle of the cell.
    /// </summary>
    public static IEnumerable<object[]> Cells() => new[]
    {
        new object[] { 0, 3, 3, 3, ContactSheet.WindowColor },
        new object[] { 2, 3, 3, 3, ContactSheet.DoorColor },
        new object[] { 3, 1, 3, 3, ContactSheet.DoorColor },
        new object[] { 0, 0, 5, 5, ContactSheet.BushColor },
        new object[] { 1, 0, 3, 3, ContactSheet.BoardColor },
        new object[] { 1, 2, 5, 5, ContactSheet.StartColor },
        new object[] { 0, 1, 3, 3, ContactSheet.Wall },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void EachCellIsDrawnInTheColourOfWhatCoversIt(int x, int z, int dx, int dy, Rgb colour)
    {
        var image = new RgbaImage(60, 60, ContactSheet.Background);
        ContactSheet.DrawWall(image, HouseFront(), Left, Top, Cell);
        // Image y grows downwards and z upwards, hence 3 - z. Cell (3, 1) with offset 3, 3 is read
        // at x 5 + 30 + 3 = 38 and y 5 + 20 + 3 = 28.
        Assert.Equal(colour, image[Left + x * Cell + dx, Top + (3 - z) * Cell + dy]);
    }

    [Fact]
    public void AFolderSheetShowsEveryTemplateAndAMissingFolderIsAnError()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var one = ContactSheet.Render(resources.Root, "Walls/3x3");
        resources.Write("Walls/3x3/filled/1.json", AsciiWall.Json("S..", "###", "###"));
        // The folder may be given without "Walls/". Twice the start pixels means that both walls
        // are drawn, and with cells of the same size.
        var two = ContactSheet.Render(resources.Root, "3x3");
        Assert.True(two.Height > one.Height, "the filled walls start a row of their own");
        Assert.Equal(2 * CountPixels(one, ContactSheet.StartColor), CountPixels(two, ContactSheet.StartColor));
        Assert.Throws<DirectoryNotFoundException>(() => ContactSheet.Render(resources.Root, "Walls/9x9"));
    }

    [Fact]
    public void TheSheetOfAllFoldersHasARowPerFolder()
    {
        using var resources = new TempResources();
        resources.Write("Walls/3x3/1.json", AsciiWall.Json("...", ".#.", "S.."));
        var one = ContactSheet.Render(resources.Root, null);
        // This wall has another size, so it lies in a second folder and must add a row to the
        // sheet.
        resources.Write("Walls/1x3/1.json", AsciiWall.Json("S.."));
        var two = ContactSheet.Render(resources.Root, null);
        Assert.True(two.Height > one.Height);
        Assert.Equal(2 * CountPixels(one, ContactSheet.StartColor), CountPixels(two, ContactSheet.StartColor));
    }

    static int CountPixels(RgbaImage image, Rgb colour)
    {
        int n = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (image[x, y] == colour) n++;
        return n;
    }
}
