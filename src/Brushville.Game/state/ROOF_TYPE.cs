namespace Brushville.Game.State;

/// <summary>The roof shapes a house can wear.</summary>
public enum ROOF_TYPE { FLAT = 0, TRIANGLE_1 = 1, TRIANGLE_ROTATED = 2, TRIANGLE_SMALL = 3, WITH_BALCONY = 4 }
