/*
 * Checks that the menu's character button swaps its sponge face for the chosen painter. Both tests
 * select a character, raise the painter-updated event and step the host before reading the button,
 * once with the menu showing and once while the character screen hides it.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class MenuPainterButtonTests
{
    static string ShownPainter(FlowScope scope)
    {
        var holder = scope.Flow.ui_Menu!.characters!.transform.Find("Face/Painter")!;
        Assert.Equal(1, holder.childCount);
        // Goes down through nested holders whose names start with CharacterHolder, because only
        // the object beneath them carries the painter's name.
        var leaf = holder.GetChild(0);
        while (leaf.childCount > 0 && leaf.gameObject.name.StartsWith("CharacterHolder")) leaf = leaf.GetChild(0);
        return leaf.gameObject.name;
    }

    [Fact]
    public void TheCharacterButtonShowsTheChosenPainterAndFollowsANewChoice()
    {
        using var scope = new FlowScope();
        scope.host.Step(2);
        var spongeFace = scope.Flow.ui_Menu!.characters!.transform.Find("Face/Sponge")!.gameObject;
        Assert.True(spongeFace.activeSelf);
        Assert.Equal(0, scope.Flow.ui_Menu.characters.transform.Find("Face/Painter")!.childCount);

        CharacterInfoController.Instance!.SelectCharacter(CHARACTER_TYPE.FOX);
        ActionSystem.RaisePainterUpdated();
        scope.host.Step(2);

        Assert.Contains("Fox", ShownPainter(scope));
        Assert.False(spongeFace.activeSelf);
    }

    [Fact]
    public void APickOnTheCharacterScreenShowsOnTheButtonOnceTheScreenCloses()
    {
        using var scope = new FlowScope();
        scope.host.Step(2);
        var screen = scope.Flow.ui_Characters!;
        screen.Open();
        scope.host.Step(2);
        // The menu is inactive from here until the screen closes, so the choice made meanwhile
        // must still reach the button when it comes back.
        Assert.False(scope.Flow.ui_Menu!.gameObject.activeSelf);

        CharacterInfoController.Instance!.SelectCharacter(CHARACTER_TYPE.FOX);
        ActionSystem.RaisePainterUpdated();
        scope.host.Step();
        screen.Close();
        scope.host.Step(2);

        Assert.True(scope.Flow.ui_Menu.gameObject.activeSelf);
        Assert.Contains("Fox", ShownPainter(scope));
    }
}
