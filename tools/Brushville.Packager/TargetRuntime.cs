namespace Brushville.Packager;

/// <summary>A system the game is released for, by its .NET runtime identifier, and the kind of archive it gets.</summary>
public sealed record TargetRuntime(string Rid, TargetSystem System)
{
    public static readonly IReadOnlyList<TargetRuntime> All =
    [
        new("linux-x64", TargetSystem.Linux), new("linux-arm64", TargetSystem.Linux), new("win-x64", TargetSystem.Windows),
        new("osx-arm64", TargetSystem.MacOS), new("osx-x64", TargetSystem.MacOS),
    ];

    public string ArchiveExtension => System == TargetSystem.Linux ? ".tar.gz" : ".zip";

    /// <summary>The file name of raylib's native library on this system: without it the game opens no window.</summary>
    public string RaylibLibrary => System switch
    {
        TargetSystem.Linux => "libraylib.so",
        TargetSystem.Windows => "raylib.dll",
        _ => "libraylib.dylib",
    };

    /// <summary>The game's executable in its folder.</summary>
    public string Executable => System == TargetSystem.Windows ? Release.Name + ".exe" : Release.Name;

    public static TargetRuntime? Find(string rid) => All.FirstOrDefault(r => r.Rid == rid);
}
