namespace Brushville.Game.State;

/// <summary>The paint of a level's walls.</summary>
public enum WALL_PAINT
{
    ROSE = 0, RED = 1, SKY_BLUE = 2, VIOLET = 3, GREEN = 4, YELLOW = 5, WHITE = 6, BROWN = 7, DARK_GREEN = 8, BEACH_BLUE = 9, PREVIEW = 10,
}
