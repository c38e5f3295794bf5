/*
 * Lists the uses of a later folder that FolderLayerTests lets pass, each entry covering one type's
 * uses of one whole folder.
 */
namespace Brushville.Game.Tests.Architecture;

/// <summary>The few uses of a later folder that stay, each with its reason.</summary>
public static class LayerExceptions
{
    /// <summary>
    /// An entry that matches no backward use fails EveryStatedExceptionIsStillNeeded, so it has to
    /// go together with the last use it covers.
    /// </summary>
    public static readonly IReadOnlyList<LayerException> All =
    [
        new("State.Var", "characters",
            "Var.GetCharacterSound reads a painter's sound from its one record in the catalogue; the record also holds " +
            "the painter's lock, so it cannot sit in state."),
        new("City.Screen.UICities", "puzzle",
            "The street's houses are put together from the level's house pieces (house, roof, board and wall controllers), " +
            "which stand on the puzzle's boards and cells; below the city they would carry the puzzle with them."),
    ];
}
