using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>The character catalogue: which model each painter wears.</summary>
public sealed class CharacterInfoController
{
    /// <summary>The resource path of a character's model.</summary>
    public static string GetPathToCharacter(CHARACTER_TYPE type) => "Characters/" + type switch
    {
        CHARACTER_TYPE.BUCKED => "Character_Bucked",
        CHARACTER_TYPE.SPONGE => "Character_Sponge",
        CHARACTER_TYPE.ROLLER => "Character_Roller",
        CHARACTER_TYPE.BALL => "Character_Ball",
        CHARACTER_TYPE.FOX => "Character_Fox",
        CHARACTER_TYPE.CACTUS or CHARACTER_TYPE.HEART or CHARACTER_TYPE.FISH => "Character_Cactus",
        CHARACTER_TYPE.BALOON => "Character_Baloon",
        CHARACTER_TYPE.STAR => "Character_Star",
        CHARACTER_TYPE.LADYBUG => "Character_LadyBug",
        CHARACTER_TYPE.BEE => "Character_Bee",
        CHARACTER_TYPE.PIG => "Character_Pig",
        CHARACTER_TYPE.CHICKEN => "Character_Chicken",
        CHARACTER_TYPE.PENGUIN => "Character_Penguin",
        CHARACTER_TYPE.COW => "Character_Cow",
        CHARACTER_TYPE.ROBOT => "Character_Robot",
        CHARACTER_TYPE.TOMATO => "Character_Tomato",
        CHARACTER_TYPE.DOG => "Character_Dog",
        CHARACTER_TYPE.OWL => "Character_Owl",
        CHARACTER_TYPE.CRAB => "Character_Crab",
        CHARACTER_TYPE.MONKEY => "Character_Monkey",
        CHARACTER_TYPE.LION => "Character_Tiger",
        _ => "Character_Sponge",
    };
}
