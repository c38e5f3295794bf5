using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Scenes;

namespace Brushville.Desktop;

/// <summary>Sets up the engine from the command line before the game starts.</summary>
static class DesktopStartup
{
    public static void Apply(DesktopOptions options)
    {
        LogPrinter.Attach();
        RenderCheckScene.Register();
        if (options.Seed is { } seed) GameRandom.Seed(seed);
        Application.platform = options.Platform;
        if (options.DataDir != null)
        {
            var dir = Path.GetFullPath(options.DataDir);
            Directory.CreateDirectory(dir);
            Application.persistentDataPath = dir;
        }
        Varnel.ConfigFilePath = options.ConfigFile;
        GameplaySceneBuilder.showDebugOpener = options.Debug;
        Varnel.showPlaceNames = options.Debug;
        KeyValueStore.Open(Application.persistentDataPath);
    }
}
