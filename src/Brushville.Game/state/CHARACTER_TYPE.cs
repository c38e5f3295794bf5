/*
 * Numbers the painter characters, so that Var can keep the selected one as an integer and choose
 * its painting sound.
 */
namespace Brushville.Game.State;

/// <summary>The painter characters; the numbers are stored.</summary>
public enum CHARACTER_TYPE
{
    BUCKED = 0, SPONGE = 1, ROLLER = 2, BALL = 3, FOX = 4, CACTUS = 5, BALOON = 6, STAR = 7, LADYBUG = 8, BEE = 9, PIG = 10,
    HEART = 11, FISH = 12, CHICKEN = 13, PENGUIN = 14, COW = 15, ROBOT = 16, TOMATO = 17, DOG = 18, OWL = 19, CRAB = 20,
    MONKEY = 21, LION = 22,
}
