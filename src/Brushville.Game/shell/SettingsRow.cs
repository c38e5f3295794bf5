namespace Brushville.Game.Shell;

/// <summary>
/// One row of the settings panel: its text <see cref="key"/> (the row's label in the player's language), the name of
/// its button, what it shows, what a press does (<see cref="set"/>), and while the settings are open what it reads
/// (<see cref="isOn"/> for a switch, <see cref="value"/> for a value row), whether it shows (<see cref="visible"/>)
/// and whether it takes presses (<see cref="adjustable"/>; a fixed row is dimmed).
/// </summary>
public sealed record SettingsRow(string key, string name, SettingsRowKind kind, Action set)
{
    public Func<bool> visible { get; init; } = () => true;
    public Func<bool> isOn { get; init; } = () => false;
    public Func<string> value { get; init; } = () => "";
    public Func<bool> adjustable { get; init; } = () => true;
}
