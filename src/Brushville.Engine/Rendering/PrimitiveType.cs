namespace Brushville.Engine;

/// <summary>
/// The built-in shapes. Every one has unit size and is centred at the origin: a cube of side 1; a quad of
/// 1 × 1 in the x-y plane facing −z (towards a camera that looks along +z); a plane of 1 × 1 in the x-z plane
/// facing +y; a sphere of diameter 1; a cylinder and a cone of height 1 along y with a base of diameter 1
/// (the cone's tip at the top).
/// </summary>
public enum PrimitiveType { Cube, Quad, Plane, Sphere, Cylinder, Cone }
