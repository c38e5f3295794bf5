namespace Brushville.Game.Shell;

/// <summary>What a row of the settings shows at its right: an on/off switch, a value in a pill, or an arrow.</summary>
public enum SettingsRowKind { Switch, Value, Opens }
