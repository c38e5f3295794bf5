/*
 * Checks how HouseObjectKinds.Of reads a kind from a plain name and returns null when none fits,
 * and that the known decorations all get a kind.
 */
using Brushville.Game.Content.HouseObjects;

namespace Brushville.Game.Tests.Content;

/// <summary>A house object's name says its kind: windows and doors by how the name begins, the rest by a word it holds.</summary>
public sealed class HouseObjectKindsTests
{
    /// <summary>
    /// Small_Window_1x1 has no kind because Window counts only at the start, while an empty name
    /// gives null and does not throw.
    /// </summary>
    [Theory]
    [InlineData("Window_2x3", HouseObjectKind.Window)]
    [InlineData("Door_2x4", HouseObjectKind.Door)]
    [InlineData("Wood_Bord_Main_1x1", HouseObjectKind.Board)]
    [InlineData("Wood_Bord_Smal_side_1x1", HouseObjectKind.Board)]
    [InlineData("Bush_Small_1x1_T1", HouseObjectKind.Bush)]
    [InlineData("Went_1x1_T1", HouseObjectKind.Vent)]
    [InlineData("Pod_Long_2x1_T1", HouseObjectKind.FlowerBox)]
    [InlineData("Mail_1x1_T1", HouseObjectKind.MailBox)]
    [InlineData("Electrycal_Box_Small_1x1_T1", HouseObjectKind.ElectricalBox)]
    [InlineData("Number_Plate_1x1", HouseObjectKind.NumberPlate)]
    [InlineData("Small_Window_1x1", null)]
    [InlineData("Chimney_1x1", null)]
    [InlineData("", null)]
    public void TheNameSaysTheKind(string name, HouseObjectKind? kind) => Assert.Equal(kind, HouseObjectKinds.Of(name));

    /// <summary>
    /// Of expects the bare name, so the folders before the last slash are cut off first.
    /// </summary>
    [Fact]
    public void EveryDecorationIsOfAKind() =>
        Assert.All(HouseObjectModels.Decorations, d => Assert.NotNull(HouseObjectKinds.Of(d.path[(d.path.LastIndexOf('/') + 1)..])));
}
