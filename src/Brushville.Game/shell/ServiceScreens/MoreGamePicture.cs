/*
 * Builds one square, rounded tile per game for both the card and the page, and adds a letter only
 * when the game has no picture.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Config;

namespace Brushville.Game.Shell.ServiceScreens;

/// <summary>A game's picture on the "More games" card and page: its own picture, or a coloured tile with its title's first letter.</summary>
public static class MoreGamePicture
{
    static readonly Color[] Tiles = { ShellColors.Pink, ShellColors.Blue, ShellColors.Butter, ShellColors.Mint };

    public static Image Build(Transform parent, MoreGame game, int index, Vector2 position, float size)
    {
        var middle = new Vector2(0.5f, 0.5f);
        // The colours repeat by list position, so index 5 gives 5 % 4 = 1, blue; the index must
        // not be negative.
        var tile = UIFactory.CreateImage("Game", parent, middle, middle, position, new Vector2(size, size), Tiles[index % Tiles.Length],
            Image.Shape.Rounded);
        tile.cornerRadius = size * 0.26f;
        tile.raycastTarget = false;
        if (game.Picture() is { } picture)
        {
            tile.texture = picture;
            // White replaces the placeholder colour chosen from the index.
            tile.color = Color.white;
            tile.preserveAspect = true;
            return tile;
        }
        // The slice needs a title of at least one character, as it throws on an empty one.
        var initial = ShellUI.InkLabel("Initial", tile.transform, Vector2.Zero, new Vector2(size, size), game.title[..1].ToUpperInvariant(), size * 0.6f);
        initial.raycastTarget = false;
        return tile;
    }
}
