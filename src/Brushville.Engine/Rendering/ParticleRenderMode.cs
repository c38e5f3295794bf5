namespace Brushville.Engine;

/// <summary>How a particle is drawn: a small square facing the camera, or a little box that turns in 3D.</summary>
public enum ParticleRenderMode { Billboard, Cube }
