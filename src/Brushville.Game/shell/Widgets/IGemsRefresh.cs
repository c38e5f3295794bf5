namespace Brushville.Game.Shell.Widgets;

/// <summary>A screen with a gem counter of its own, which catches up with the stored gems when told (the city's top bar).</summary>
public interface IGemsRefresh
{
    /// <summary>The screen's counter counts to the player's gems.</summary>
    void refreshGems(bool animate);
}
