using Brushville.Game.State;
using static Brushville.Game.Characters.Character.LockType;
using static Brushville.Game.State.CHARACTER_TYPE;

namespace Brushville.Game.Characters;

/// <summary>
/// Every painter character, one entry each. The characters of the built-in catalogue come first, in the order of
/// every save; the others (painters with a model but no place in the catalogue) follow.
/// </summary>
public static class CharacterCatalogue
{
    const string Models = "Characters/";
    const string Cactus = Models + "Character_Cactus";

    public static readonly IReadOnlyList<CharacterEntry> Entries =
    [
        new(SPONGE, Models + "Character_Sponge", Unlocked, 1, ColourAtlas: true),
        new(FOX, Models + "Character_Fox", LockedBySlots, 2, "paint_fox"),
        new(CACTUS, Cactus, LockedBySlots, 3, "paint_cactus"),
        new(BALOON, Models + "Character_Baloon", LockedBySlots, 4, "paint_balloon"),
        new(LADYBUG, Models + "Character_LadyBug", LockedBySlots, 6, "paint_ladybug"),
        new(BEE, Models + "Character_Bee", LockedBySlots, 5, "paint_bee"),
        new(STAR, Models + "Character_Star", LockedBySlots, 7, "paint_star"),
        new(PIG, Models + "Character_Pig", LockedBySlots, 8, "paint_piggy"),
        new(PENGUIN, Models + "Character_Penguin", LockedBySlots, 9, "paint_penguin"),
        new(DOG, Models + "Character_Dog", LockedBySlots, 11, "paint_dog"),
        new(COW, Models + "Character_Cow", LockedBySlots, 15, "paint_cow"),
        new(TOMATO, Models + "Character_Tomato", LockedBySlots, 10, "paint_tomato"),
        new(CRAB, Models + "Character_Crab", LockedBySlots, 18, "paint_crab"),
        new(MONKEY, Models + "Character_Monkey", LockedBySlots, 12, "paint_monkey"),
        new(ROBOT, Models + "Character_Robot", LockedBySlots, 13, "paint_robot"),
        new(CHICKEN, Models + "Character_Chicken", LockedBySlots, 16, "paint_chick"),
        new(OWL, Models + "Character_Owl", LockedBySlots, 17, "paint_owl"),
        new(LION, Models + "Character_Tiger", LockedBySlots, 14, "paint_lion"),
        new(BUCKED, Models + "Character_Bucked"),
        new(ROLLER, Models + "Character_Roller"),
        new(BALL, Models + "Character_Ball"),
        new(HEART, Cactus),
        new(FISH, Cactus),
    ];

    static readonly Dictionary<CHARACTER_TYPE, CharacterEntry> byType = Entries.ToDictionary(e => e.Type);

    /// <summary>The entry of a type; null for a number that names no character.</summary>
    public static CharacterEntry? Of(CHARACTER_TYPE type) => byType.GetValueOrDefault(type);

    /// <summary>The entry a number that names no character falls back to: the sponge, the first painter.</summary>
    public static CharacterEntry Default => byType[SPONGE];

    /// <summary>The built-in catalogue in the order of every save.</summary>
    public static IEnumerable<CharacterEntry> InCatalogue => Entries.Where(e => e.InCatalogue);

    /// <summary>The characters of the character screen, in its order.</summary>
    public static IEnumerable<CharacterEntry> OnScreen => Entries.Where(e => e.DisplayPlace != null).OrderBy(e => e.DisplayPlace);
}
