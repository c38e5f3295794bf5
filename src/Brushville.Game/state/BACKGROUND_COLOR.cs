namespace Brushville.Game.State;

/// <summary>The ground and background colour of a level.</summary>
public enum BACKGROUND_COLOR { YELLOW = 0, VIOLET = 1, GREEN = 2, BLUE = 3, EPIC_VIOLET = 4 }
