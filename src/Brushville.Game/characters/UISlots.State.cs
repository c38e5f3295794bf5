namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    /// <summary>Where a visit stands between spins.</summary>
    public enum State
    {
        /// <summary>The free first spin is offered.</summary>
        Default = 0,
        /// <summary>Another spin is due but no advertisement is ready yet.</summary>
        Waiting = 1,
        /// <summary>Another spin can be had for an advertisement.</summary>
        AdAvailable = 2,
        Spinning = 3,
        /// <summary>The visit is over; the spin button leaves.</summary>
        Exit = 4,
    }
}
