using Brushville.Engine;

namespace Brushville.Game.City.Scenery;

/// <summary>The balloons that burst up over a house that has just been built.</summary>
public sealed class BalloonsScript : Component
{
    public ParticleSystem? particles_1, particles_2, particles_3;

    /// <summary>Lets all three bunches of balloons go.</summary>
    public void PlayAll()
    {
        particles_1?.Play();
        particles_2?.Play();
        particles_3?.Play();
    }
}
