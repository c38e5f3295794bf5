using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// Everything the game knows of one painter character: its type, the resource path of its model, its lock in the
/// built-in catalogue (none for a character the catalogue does not hold), its place on the character screen (from 1;
/// none off the screen), the sound it plays while painting (none: the caller's default) and whether its colour
/// texture is an atlas of paint colours, one tile shown at a time (else the whole texture shows).
/// </summary>
public sealed record CharacterEntry(
    CHARACTER_TYPE Type,
    string ModelPath,
    Character.LockType? Lock = null,
    int? DisplayPlace = null,
    string? PaintSound = null,
    bool ColourAtlas = false)
{
    /// <summary>Whether the character is one of the built-in catalogue's, the ones a player can own.</summary>
    public bool InCatalogue => Lock != null;
}
