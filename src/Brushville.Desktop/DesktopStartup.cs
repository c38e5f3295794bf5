using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Shell;

namespace Brushville.Desktop;

/// <summary>Sets up the engine from the command line before the game starts.</summary>
static class DesktopStartup
{
    /// <summary>The lock of the data folder, held for the whole run (see <see cref="DataFolderLock"/>).</summary>
    static DataFolderLock? folderLock;

    /// <summary>
    /// Sets the engine up; false with a one-line reason when the data folder cannot be made or another copy of the game
    /// is using it (<paramref name="folderInUse"/>), and then nothing has been read from the folder or written to it.
    /// </summary>
    public static bool Apply(DesktopOptions options, out string error, out bool folderInUse)
    {
        error = "";
        folderInUse = false;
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
        string problem = "";
        folderLock ??= DataFolderLock.TryTake(Application.persistentDataPath, out problem);
        if (folderLock == null)
        {
            folderInUse = true;
            error = $"the data folder {Application.persistentDataPath} is in use by another copy of the game ({problem}); close it first";
            return false;
        }
        LanguageSetting.commandLineChoice = options.Language;
        LanguageSetting.systemLocaleName = SystemLocale.Name;
        KeyValueStore.Open(Application.persistentDataPath, writeInBackground: true);
        UiModelPicture.paintInBackground = true;
        if (options.PlayCode != null)
        {
            var wall = WallCode.DecodePlayable(options.PlayCode).Wall!;
            WallSceneRequest.pending = new WallSceneRequest(wall, true, Code: WallCode.Encode(wall));
        }
        return true;
    }
}
