using System.Diagnostics;

namespace Brushville.Packager;

/// <summary>Publishes the game self-contained for one runtime into a folder, with <c>dotnet publish</c>.</summary>
public static class GamePublisher
{
    /// <summary>
    /// Publishes into <paramref name="folder"/> (emptied first), trimmed unless <paramref name="trimmed"/> is false,
    /// without debug symbols; false with dotnet's output when the publish fails.
    /// </summary>
    public static bool Publish(RepositoryFolders repo, TargetRuntime runtime, string folder, bool trimmed, out string output)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[]
                 {
                     "publish", repo.DesktopProject, "-c", "Release", "-r", runtime.Rid, "--self-contained", "-o", folder,
                     $"-p:PublishTrimmed={(trimmed ? "true" : "false")}", "-p:DebugType=none", "-p:DebugSymbols=false", "-nologo",
                 })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var stderr = process.StandardError.ReadToEndAsync();
        output = process.StandardOutput.ReadToEnd() + stderr.Result;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
