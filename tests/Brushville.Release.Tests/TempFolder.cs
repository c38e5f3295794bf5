/*
 * Gives a test a uniquely named folder that lasts until Dispose deletes it with everything inside.
 */
namespace Brushville.Release.Tests;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brushville-release-").FullName;

    public string File(string relative, string text)
    {
        // The members Path and File hide the System.IO classes here, hence the full names.
        var file = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllText(file, text);
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
