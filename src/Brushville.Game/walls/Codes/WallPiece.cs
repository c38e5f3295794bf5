namespace Brushville.Game.Walls.Codes;

/// <summary>An object a wall can hold: its template name and its footprint in cells.</summary>
public sealed record WallPiece(string Name, int Width, int Height);
