namespace Brushville.Engine;

/// <summary>Where particles are born and where they head.</summary>
public enum ParticleShapeType
{
    /// <summary>From a disc of the shape's radius, heading up (+y) within the cone's angle.</summary>
    Cone,
    /// <summary>Anywhere in a box of the shape's size, heading up (+y).</summary>
    Box,
    /// <summary>Anywhere in a ball of the shape's radius, heading away from its centre.</summary>
    Sphere,
}
