namespace Brushville.Game.Puzzle;

/// <summary>A step of the wall generator's walk; UP lowers y, DOWN raises it.</summary>
public enum DIRECTION { UP = 0, LEFT = 1, DOWN = 2, RIGHT = 3, NONE = 4 }
