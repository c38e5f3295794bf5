/*
 * Builds the prestige display and returns its controller with the fill, value label and level
 * label already assigned. The texts "0/100" and "1" are starting values, to be replaced through
 * those references.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.TopBar;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>The prestige bar at the right of the city's top bar: a star badge with the level, and a track with the fill and the value.</summary>
public static class CityPrestigeBarBuilder
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Color Track = Color.FromHex("#5B4B7A");
    static readonly Color Fill = Color.FromHex("#FFC23D");

    public static PristigeBarController Build(Transform bar)
    {
        // Anchored to the right edge of the bar: with the centre 250 to the left and a width of
        // 420, it ends 40 short of that edge.
        var root = UIFactory.CreateRect("PrestigeBar", bar, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-250f, 0f), new Vector2(420f, 110f));
        var prestige = root.gameObject.AddComponent<PristigeBarController>();
        var size = new Vector2(340f, 64f);
        var track = UIFactory.CreateImage("Track", root.transform, Middle, Middle, new Vector2(30f, 0f), size, Track, Image.Shape.Rounded);
        track.cornerRadius = size.Y / 2f;
        track.raycastTarget = false;
        var fill = UIFactory.CreateImage("Fill", track.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f), Fill, Image.Shape.Rounded);
        // The fill is 10 lower than the track, so its radius is (64 - 10) / 2 = 27 against the
        // track's 32, which keeps the rounded ends parallel.
        fill.cornerRadius = (size.Y - 10f) / 2f;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = Image.OriginLeft;
        fill.raycastTarget = false;
        prestige.fill = fill;
        // Shifted right by 20 because the star hides the track's left end.
        prestige.value_label = ShellUI.WhiteLabel("Value", track.transform, new Vector2(20f, 0f), new Vector2(260f, 52f), "0/100", 40f);
        prestige.value_label.outlineColor = Track;
        // Made after the track to lie over it: the star reaches from -230 to -110 and the track
        // starts at -140, so they overlap by 30.
        var star = ShellIcons.Star("star", root.transform, new Vector2(-170f, 0f), 120f, ShellColors.Gold);
        star.raycastTarget = false;
        prestige.level_label = ShellUI.WhiteLabel("Level", star.transform, Vector2.Zero, new Vector2(70f, 60f), "1", 46f);
        prestige.level_label.color = ShellColors.DeepInk;
        prestige.level_label.outlineColor = ShellColors.OutlineFor(ShellColors.DeepInk, ShellColors.Gold);
        prestige.level_label.outlineColor = ShellColors.Darker(ShellColors.Gold, 0.5f);
        return prestige;
    }
}
