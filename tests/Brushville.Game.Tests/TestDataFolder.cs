using System.Runtime.CompilerServices;
using Brushville.Engine;

namespace Brushville.Game.Tests;

/// <summary>
/// Before any test runs, the game's data folder points at a temporary folder of this test run, so that a test that
/// does not choose its own folder never writes save files into the player's real one. The folder goes at the end.
/// </summary>
static class TestDataFolder
{
    [ModuleInitializer]
    internal static void Redirect()
    {
        var folder = Directory.CreateTempSubdirectory("brushville-tests-").FullName;
        Application.persistentDataPath = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
