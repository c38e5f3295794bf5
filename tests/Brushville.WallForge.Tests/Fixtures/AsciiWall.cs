/*
 * Turns text drawings into the templates, JSON and grids that other tests use, with Json and Grid
 * both building on Template.
 */
using Brushville.Game.Content.Walls;
using Brushville.WallForge.Generation;

namespace Brushville.WallForge.Tests.Fixtures;

/// <summary>
/// Small walls drawn as text, top row first: '.' a free cell, 'S' the start cell, '#' a wooden board.
/// </summary>
public static class AsciiWall
{
    /// <summary>
    /// The first string sets the width: a shorter later row throws, and extra characters in a
    /// longer one are ignored. Characters other than 'S' and '#' leave the cell free.
    /// </summary>
    public static WallTemplate Template(params string[] topFirst)
    {
        int rows = topFirst.Length, columns = topFirst[0].Length;
        var t = new WallTemplate { rows = rows, columns = columns };
        for (int r = 0; r < rows; r++)
            for (int x = 0; x < columns; x++)
            {
                // Text runs downwards while z runs upwards, so in a wall of three rows the first
                // string gets z 2 and the last gets z 0. The start is inserted at index 0, ahead
                // of the boards, wherever it is drawn.
                int z = rows - 1 - r;
                if (topFirst[r][x] == 'S')
                    t.objects.Insert(0, new WallObject { name = WallTemplate.StartTag, tag = WallTemplate.StartTag, x = x, z = z, size_x = 1, size_y = 1 });
                else if (topFirst[r][x] == '#')
                    t.objects.Add(new WallObject { name = "Wood_Bord_Main_1x1", x = x, z = z, size_x = 1, size_y = 1 });
            }
        return t;
    }

    public static string Json(params string[] topFirst) => TemplateFile.ToJson(Template(topFirst));

    public static WallGrid Grid(params string[] topFirst) => WallGrid.FromTemplate(Template(topFirst));
}
