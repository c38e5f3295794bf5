namespace Brushville.Game.State;

/// <summary>The names the game's scenes are registered and loaded under (<see cref="Var.ChangeScene"/>).</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Gameplay = "GameplayScene";
    public const string Composer = "Composer";
    public const string Scenery = "Scenery";
    public const string WallEditor = "WallEditor";
}
