using Brushville.Engine;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Shell;

namespace Brushville.Desktop;

/// <summary>Sets up the engine from the command line before the game starts.</summary>
static class DesktopStartup
{
    /// <summary>Sets the engine up; false with a one-line reason when the data folder cannot be made.</summary>
    public static bool Apply(DesktopOptions options, out string error)
    {
        error = "";
        LogPrinter.Attach();
        RenderCheckScene.Register();
        if (options.Seed is { } seed) GameRandom.Seed(seed);
        Application.platform = options.Platform;
        if (options.DataDir != null)
        {
            var dir = Path.GetFullPath(options.DataDir);
            try
            {
                Directory.CreateDirectory(dir);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                error = $"--data-dir: '{options.DataDir}' cannot be made into a folder ({e.Message})";
                return false;
            }
            Application.persistentDataPath = dir;
        }
        Varnel.ConfigFilePath = options.ConfigFile is { } config ? Path.GetFullPath(config) : null;
        GameplaySceneBuilder.showDebugOpener = options.Debug;
        Varnel.showPlaceNames = options.Debug;
        LanguageSetting.commandLineChoice = options.Language;
        LanguageSetting.systemLocaleName = SystemLocale.Name;
        KeyValueStore.Open(Application.persistentDataPath);
        if (options.PlayCode != null)
        {
            var wall = WallCode.DecodePlayable(options.PlayCode).Wall!;
            WallSceneRequest.pending = new WallSceneRequest(wall, true, Code: WallCode.Encode(wall));
        }
        return true;
    }
}
