/*
 * Pins the resource path that GetPathToCharacter returns for each character type. The paths are
 * the keys under which the models are loaded, so a changed spelling here means a model that is no
 * longer found.
 */
using Brushville.Game.Characters;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Characters;

public sealed class CharacterPathTests
{
    /// <summary>
    /// Some rows do not follow the type's name: HEART and FISH share the cactus model, and LION
    /// leads to the tiger. The last two rows cast numbers that belong to no type; these must give
    /// the sponge's path instead of an exception or null, so a caller still gets a model to load.
    /// The letter case counts too, as in LadyBug.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_TYPE.BUCKED, "Characters/Character_Bucked")]
    [InlineData(CHARACTER_TYPE.SPONGE, "Characters/Character_Sponge")]
    [InlineData(CHARACTER_TYPE.ROLLER, "Characters/Character_Roller")]
    [InlineData(CHARACTER_TYPE.BALL, "Characters/Character_Ball")]
    [InlineData(CHARACTER_TYPE.FOX, "Characters/Character_Fox")]
    [InlineData(CHARACTER_TYPE.CACTUS, "Characters/Character_Cactus")]
    [InlineData(CHARACTER_TYPE.BALOON, "Characters/Character_Baloon")]
    [InlineData(CHARACTER_TYPE.STAR, "Characters/Character_Star")]
    [InlineData(CHARACTER_TYPE.LADYBUG, "Characters/Character_LadyBug")]
    [InlineData(CHARACTER_TYPE.BEE, "Characters/Character_Bee")]
    [InlineData(CHARACTER_TYPE.PIG, "Characters/Character_Pig")]
    [InlineData(CHARACTER_TYPE.HEART, "Characters/Character_Cactus")]
    [InlineData(CHARACTER_TYPE.FISH, "Characters/Character_Cactus")]
    [InlineData(CHARACTER_TYPE.CHICKEN, "Characters/Character_Chicken")]
    [InlineData(CHARACTER_TYPE.PENGUIN, "Characters/Character_Penguin")]
    [InlineData(CHARACTER_TYPE.COW, "Characters/Character_Cow")]
    [InlineData(CHARACTER_TYPE.ROBOT, "Characters/Character_Robot")]
    [InlineData(CHARACTER_TYPE.TOMATO, "Characters/Character_Tomato")]
    [InlineData(CHARACTER_TYPE.DOG, "Characters/Character_Dog")]
    [InlineData(CHARACTER_TYPE.OWL, "Characters/Character_Owl")]
    [InlineData(CHARACTER_TYPE.CRAB, "Characters/Character_Crab")]
    [InlineData(CHARACTER_TYPE.MONKEY, "Characters/Character_Monkey")]
    [InlineData(CHARACTER_TYPE.LION, "Characters/Character_Tiger")]
    [InlineData((CHARACTER_TYPE)23, "Characters/Character_Sponge")]
    [InlineData((CHARACTER_TYPE)(-1), "Characters/Character_Sponge")]
    public void EveryTypeHasItsModelPath(CHARACTER_TYPE type, string path)
    {
        Assert.Equal(path, CharacterInfoController.GetPathToCharacter(type));
    }
}
