namespace Brushville.Packager;

/// <summary>
/// Makes the archives: for each runtime the game is published self-contained, laid out as its system expects and
/// packed into the output folder, and SHA256SUMS is written beside them.
/// </summary>
public static class Packaging
{
    /// <summary>
    /// Packs <paramref name="runtimes"/>; a runtime whose native raylib library is missing from the published game
    /// (the game could open no window there) is left out with a line on standard error. Exit code: 0 when every
    /// runtime asked for by name was packed and none failed, else 1.
    /// </summary>
    public static int Run(IReadOnlyList<TargetRuntime> runtimes, string outFolder, bool trimmed, bool askedByName)
    {
        var repo = RepositoryFolders.Find();
        var release = Release.Current();
        Directory.CreateDirectory(outFolder);
        var staging = Directory.CreateTempSubdirectory("brushville-package-").FullName;
        int status = 0;
        try
        {
            foreach (var runtime in runtimes)
            {
                var game = Path.Combine(staging, runtime.Rid);
                if (!GamePublisher.Publish(repo, runtime, game, trimmed, out var output))
                {
                    Console.Error.WriteLine($"{runtime.Rid}: dotnet publish failed:\n{output}");
                    status = 1;
                    continue;
                }
                if (!File.Exists(Path.Combine(game, runtime.RaylibLibrary)))
                {
                    Console.Error.WriteLine($"{runtime.Rid}: left out: the Raylib-cs package ships no {runtime.RaylibLibrary} for {runtime.Rid}, so the game could open no window there.");
                    if (askedByName) status = 1;
                    continue;
                }
                var file = Path.Combine(outFolder, release.ArchiveName(runtime));
                Write(release, runtime, game, repo, file);
                Console.Out.WriteLine($"{Path.GetFileName(file)}  {new FileInfo(file).Length} bytes{(trimmed ? "" : " (not trimmed)")}");
            }
            Checksums.Write(outFolder);
        }
        finally
        {
            Directory.Delete(staging, recursive: true);
        }
        return status;
    }

    static void Write(Release release, TargetRuntime runtime, string game, RepositoryFolders repo, string file)
    {
        var time = DateTimeOffset.Parse(release.Date + "T00:00:00Z", System.Globalization.CultureInfo.InvariantCulture);
        switch (runtime.System)
        {
            case TargetSystem.Linux:
                var top = Path.GetFileName(file)[..^".tar.gz".Length];
                ArchiveWriter.WriteTarGz(file, LinuxLayout.Entries(release, top, game, repo), time);
                break;
            case TargetSystem.Windows:
                ArchiveWriter.WriteZip(file, WindowsLayout.Entries(game), time);
                break;
            default:
                ArchiveWriter.WriteZip(file, MacLayout.Entries(release, game, repo), time);
                break;
        }
    }
}
