using Brushville.Packager;

namespace Brushville.Release.Tests;

/// <summary>
/// A published game folder in small: a program that prints one line, the game's assembly at the build's version
/// (this tool's own assembly stands in for it), raylib's library, a wall template and the window icon.
/// </summary>
public static class FakeGame
{
    public const string Greeting = "the fake game ran";

    public static string Make(string folder, TargetRuntime runtime)
    {
        Directory.CreateDirectory(folder);
        var program = Path.Combine(folder, runtime.Executable);
        File.WriteAllText(program, $"#!/bin/sh\necho '{Greeting}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(program, ArchiveEntry.FolderMode);
        File.Copy(typeof(Packager.Release).Assembly.Location, Path.Combine(folder, "Brushville.dll"));
        File.WriteAllText(Path.Combine(folder, runtime.RaylibLibrary), "native");
        Directory.CreateDirectory(Path.Combine(folder, "Resources", "Walls", "4x5"));
        File.WriteAllText(Path.Combine(folder, "Resources", "Walls", "4x5", "1.json"), "{}");
        Directory.CreateDirectory(Path.Combine(folder, "Icon"));
        File.Copy(RepositoryFolders.Find().IconPng(256), Path.Combine(folder, "Icon", "Brushville-256.png"));
        return folder;
    }
}
