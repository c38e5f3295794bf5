namespace Brushville.Game.Puzzle;

/// <summary>The direction of a painter move on a wall: columns grow to the right, rows upward.</summary>
public enum MOVE_SIDE { UNKNOWN = 0, RIGHT = 1, LEFT = 2, UP = 3, DOWN = 4 }
