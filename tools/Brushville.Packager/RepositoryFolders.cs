namespace Brushville.Packager;

/// <summary>Where the packager finds the game's project, its icon files and the Linux scripts in the checkout.</summary>
public sealed class RepositoryFolders(string root)
{
    public string Root { get; } = root;
    public string DesktopProject => Path.Combine(Root, "src", "Brushville.Desktop");
    public string IconFolder => Path.Combine(Root, "assets", "Icon");
    public string Icns => Path.Combine(IconFolder, Release.Name + ".icns");
    public string LinuxScripts => Path.Combine(Root, "tools", "Brushville.Packager", "Linux");

    public string IconPng(int size) => Path.Combine(IconFolder, $"{Release.Name}-{size}.png");

    /// <summary>The sizes the icon is drawn at, from its PNG files, smallest first.</summary>
    public IEnumerable<int> IconSizes() =>
        Directory.EnumerateFiles(IconFolder, Release.Name + "-*.png")
            .Select(f => int.Parse(Path.GetFileNameWithoutExtension(f)[(Release.Name.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture))
            .Order();

    /// <summary>The checkout this tool was built from: the first folder above it that holds the solution.</summary>
    public static RepositoryFolders Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brushville.slnx"))) return new RepositoryFolders(dir.FullName);
        throw new InvalidOperationException($"no Brushville.slnx above {AppContext.BaseDirectory}");
    }
}
