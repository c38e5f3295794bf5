/*
 * Counters pick from short arrays by remainder, so they wrap round, while enum values go through
 * switches whose last arm catches whatever is not listed. The level paint and the special
 * background read their counters themselves, through getLevel and getSpecialLevelCounter. The
 * other methods work from their arguments or return a constant.
 */
using Brushville.Engine;
using Brushville.Game.Characters;

namespace Brushville.Game.State;

/// <summary>The fixed tables that turn paints, counters and characters into colours, skins, roofs and sounds.</summary>
public static partial class Var
{
    static readonly WALL_PAINT[] environmentCycle = { WALL_PAINT.VIOLET, WALL_PAINT.SKY_BLUE, WALL_PAINT.ROSE, WALL_PAINT.GREEN, WALL_PAINT.RED };
    static readonly BACKGROUND_COLOR[] specialBackgrounds = { BACKGROUND_COLOR.GREEN, BACKGROUND_COLOR.VIOLET, BACKGROUND_COLOR.BLUE };
    static readonly int[] houseSkins = { 8, 2, 7, 6, 5, 4 };
    static readonly int[] houseSkinsEpic = { 14, 12, 10 };

    /// <summary>
    /// RED has no arm of its own: it and unlisted paints such as YELLOW get the red of the last
    /// arm.
    /// </summary>
    public static Color getWallColor(WALL_PAINT type) => type switch
    {
        WALL_PAINT.ROSE => Color.FromBytes(248, 95, 209),
        WALL_PAINT.SKY_BLUE => Color.FromBytes(18, 187, 255),
        WALL_PAINT.VIOLET => Color.FromBytes(154, 102, 254),
        WALL_PAINT.GREEN => Color.FromBytes(2, 210, 134),
        _ => Color.FromBytes(255, 80, 80),
    };

    /// <summary>
    /// Falls back to red as getWallColor does, so a new paint needs an arm in both.
    /// </summary>
    public static Color getPainterColor(WALL_PAINT type) => type switch
    {
        WALL_PAINT.ROSE => Color.FromBytes(213, 52, 190),
        WALL_PAINT.SKY_BLUE => Color.FromBytes(20, 137, 255),
        WALL_PAINT.VIOLET => Color.FromBytes(120, 74, 232),
        WALL_PAINT.GREEN => Color.FromBytes(3, 164, 93),
        _ => Color.FromBytes(213, 49, 48),
    };

    /// <summary>The paint of the current level: a five-step cycle over the level number, level 9 sky blue.</summary>
    public static WALL_PAINT getEnviromentColor()
    {
        int level = getLevel();
        // The plain cycle would give 9 % 5 = 4, RED; level 10 is back at index 0, VIOLET.
        if (level == 9) return WALL_PAINT.SKY_BLUE;
        return environmentCycle[level % environmentCycle.Length];
    }

    public static BACKGROUND_COLOR getSpecialBackgroundColor() => specialBackgrounds[getSpecialLevelCounter() % specialBackgrounds.Length];
    public static BACKGROUND_COLOR getEpicBackgroundColor() => BACKGROUND_COLOR.EPIC_VIOLET;
    /// <summary>
    /// Index 7 gives 7 % 6 = 1, skin 2; the index must not be negative.
    /// </summary>
    public static int getHouseSkin(int rare_level_index) => houseSkins[rare_level_index % houseSkins.Length];
    public static int getHouseSkinEpic(int epic_level_index) => houseSkinsEpic[epic_level_index % houseSkinsEpic.Length];

    public static string getRoofTemplateName(ROOF_TYPE type) => type switch
    {
        ROOF_TYPE.FLAT => "Roofs/FlatRoof",
        ROOF_TYPE.TRIANGLE_1 => "Roofs/Duble_Slope_Roof",
        ROOF_TYPE.TRIANGLE_ROTATED => "Roofs/Duble_Slope_Roof_rotated",
        ROOF_TYPE.TRIANGLE_SMALL => "Roofs/Duble_Slope_Roof_Small",
        ROOF_TYPE.WITH_BALCONY => "Roofs/Glass_Roof_Add-on",
        _ => "",
    };

    /// <summary>
    /// Tests the enum's numbers, so renumbering ROOF_TYPE changes the answer.
    /// </summary>
    public static bool isCustomRoof(ROOF_TYPE type) => (int)type is >= 1 and <= 4;

    /// <summary>
    /// The default serves both a character without a catalogue entry and an entry whose PaintSound
    /// is null.
    /// </summary>
    public static string GetCharacterSound(CHARACTER_TYPE charType, string defaultSound) =>
        CharacterCatalogue.Of(charType)?.PaintSound ?? defaultSound;
}
