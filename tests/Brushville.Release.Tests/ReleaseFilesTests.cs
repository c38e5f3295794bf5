/*
 * Parses the generated texts back and checks the values in them, so layout and indentation may
 * change freely. Three tests use a made-up release, whose version, date and address can be
 * recognised in the output. The last one reads the real release from the build and checks its
 * form, since its values change with each version.
 */
using System.Xml.Linq;
using Brushville.Packager;

namespace Brushville.Release.Tests;

/// <summary>The texts the archives carry: the macOS Info.plist, the Linux menu entry and the AppStream metainfo.</summary>
public class ReleaseFilesTests
{
    /// <summary>
    /// The address ends in a slash because the expected screenshot addresses are formed by
    /// appending the file name to it.
    /// </summary>
    static readonly Packager.Release Sample = new("1.2.3", "2027-02-03", "https://pictures.example/shots/");

    [Fact]
    public void InfoPlistIsAPlistDictionaryOfTheBundleKeys()
    {
        var dict = XDocument.Parse(InfoPlist.Text(Sample)).Root!.Element("dict")!;
        // A plist dictionary is a flat run of key and value elements, so each value is the node
        // after its key. This relies on Parse dropping the white space between elements, which it
        // does by default.
        var keys = dict.Elements("key").ToDictionary(k => k.Value, k => (XElement)k.NextNode!);

        Assert.Equal("com.brushville.game", keys["CFBundleIdentifier"].Value);
        Assert.Equal("1.2.3", keys["CFBundleShortVersionString"].Value);
        Assert.Equal("1.2.3", keys["CFBundleVersion"].Value);
        Assert.Equal("Brushville", keys["CFBundleExecutable"].Value);
        Assert.Equal("Brushville.icns", keys["CFBundleIconFile"].Value);
        Assert.Equal("APPL", keys["CFBundlePackageType"].Value);
        Assert.Equal(Packager.Release.MinimumMacOS, keys["LSMinimumSystemVersion"].Value);
        // A plist boolean is an empty element named true or false, so the name is compared and not
        // the text.
        Assert.Equal("true", keys["NSHighResolutionCapable"].Name.LocalName);
    }

    [Fact]
    public void TheMenuEntryNamesTheGameItsIconAndACommand()
    {
        var lines = DesktopEntry.Text(Sample).Split('\n');
        Assert.Equal("[Desktop Entry]", lines[0]);
        foreach (var line in new[] { "Type=Application", "Name=Brushville", "Icon=com.brushville.game", "Exec=brushville", "Terminal=false", "Categories=Game;LogicGame;" })
            Assert.Contains(line, lines);
    }

    [Fact]
    public void TheMetainfoCarriesTheReleaseTheLaunchableAndScreenshotsOfDocs()
    {
        var component = XDocument.Parse(Metainfo.Text(Sample)).Root!;
        Assert.Equal("com.brushville.game", component.Element("id")!.Value);
        Assert.Equal("com.brushville.game.desktop", component.Element("launchable")!.Value);
        var release = component.Element("releases")!.Element("release")!;
        Assert.Equal(("1.2.3", "2027-02-03"), (release.Attribute("version")!.Value, release.Attribute("date")!.Value));
        Assert.Equal("oars-1.1", component.Element("content_rating")!.Attribute("type")!.Value);
        var images = component.Descendants("image").Select(i => i.Value).ToList();
        // The comparison includes order: images must appear as Metainfo.Screenshots lists them.
        Assert.Equal(Metainfo.Screenshots.Select(s => "https://pictures.example/shots/" + s.file), images);
        // The published addresses take their file names from docs, so renaming a picture there
        // without changing the list fails here.
        var docs = Path.Combine(RepositoryFolders.Find().Root, "docs");
        Assert.All(Metainfo.Screenshots, s => Assert.True(File.Exists(Path.Combine(docs, s.file)), $"docs/{s.file} is missing"));
    }

    [Fact]
    public void TheReleaseIsTheBuildsVersionAndDate()
    {
        var release = Packager.Release.Current();
        var built = typeof(Packager.Release).Assembly.GetName().Version!;
        Assert.Equal($"{built.Major}.{built.Minor}.{built.Build}", release.Version);
        Assert.Matches(@"^\d{4}-\d{2}-\d{2}$", release.Date);
        Assert.StartsWith("https://", release.ScreenshotsUrl);
        // The archive kind depends on the target: zip for macOS, tar.gz for Linux.
        Assert.Equal($"Brushville-{release.Version}-osx-arm64.zip", release.ArchiveName(TargetRuntime.Find("osx-arm64")!));
        Assert.Equal($"Brushville-{release.Version}-linux-x64.tar.gz", release.ArchiveName(TargetRuntime.Find("linux-x64")!));
    }
}
