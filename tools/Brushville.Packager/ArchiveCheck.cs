/*
 * Inspects finished release archives without unpacking them to disk and gathers every problem as
 * text, so one run shows them all. Folder compares the checksums, matches each file name to a
 * target runtime and passes the contents to the check for that system. Those checks share
 * GameFolder for what all systems need, then add their own: menu entry and icons on Linux, the
 * program's embedded data on Windows, the bundle's Info.plist on macOS. They yield their findings
 * lazily, and Folder puts the archive's name in front.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Brushville.Packager;

/// <summary>
/// Checks the archives of a folder as a player's system would find them: their names, the game's files and
/// programs, the icon and the version where each system looks for them, and SHA256SUMS. Returns one line per problem.
/// </summary>
public static class ArchiveCheck
{
    public static IReadOnlyList<string> Folder(string folder, Release release, RepositoryFolders repo)
    {
        var problems = new List<string>();
        var archives = Directory.Exists(folder) ? Checksums.Archives(folder) : [];
        // A missing folder and an empty one get the same answer, and nothing else is checked.
        if (archives.Count == 0) return [$"{folder}: no archives"];
        problems.AddRange(Checksums.Mismatches(folder).Select(name => $"{name}: not listed in {Checksums.FileName} with its hash"));
        foreach (var file in archives)
        {
            var name = Path.GetFileName(file);
            // The name must equal the one this release gives to some runtime, so an archive left
            // from another version is reported and not opened.
            var runtime = TargetRuntime.All.FirstOrDefault(r => release.ArchiveName(r) == name);
            if (runtime == null)
            {
                problems.Add($"{name}: not the name of a {release.Version} archive");
                continue;
            }
            var contents = ArchiveContents.Read(file);
            // A Linux archive has one top folder named like the file without ".tar.gz", so that
            // name is passed along; the other two have fixed top folders.
            var found = runtime.System switch
            {
                TargetSystem.Linux => Linux(contents, name[..^".tar.gz".Length], release, repo),
                TargetSystem.Windows => Windows(contents, release, repo),
                _ => Mac(contents, release, repo),
            };
            problems.AddRange(found.Select(p => $"{name}: {p}"));
        }
        return problems;
    }

    /// <summary>What every system's game folder holds: the program, the game's assembly at this version, raylib and the data.</summary>
    static IEnumerable<string> GameFolder(ArchiveContents contents, string folder, TargetRuntime runtime, Release release)
    {
        // The folder must end with a slash, as paths are made by plain joining.
        var program = folder + runtime.Executable;
        // The start permission is checked only outside Windows, which does not use such a mark.
        if (!contents.Has(program)) yield return $"no {program}";
        else if (runtime.System != TargetSystem.Windows && !contents.IsExecutable(program)) yield return $"{program} may not be started";
        if (!contents.Has(folder + runtime.RaylibLibrary)) yield return $"no {folder + runtime.RaylibLibrary}";
        if (!contents.Paths.Any(p => p.StartsWith(folder + "Resources/Walls/", StringComparison.Ordinal))) yield return $"no wall templates under {folder}Resources";
        if (!contents.Has(folder + "Icon/Brushville-256.png")) yield return $"no window icon under {folder}Icon";
        var assembly = folder + Release.Name + ".dll";
        // The version is read only when the assembly is there, so a missing file gives one problem
        // and not two.
        if (!contents.Has(assembly)) yield return $"no {assembly}";
        else if (AssemblyVersion(contents.Bytes(assembly)) is var version && version != release.Version) yield return $"{assembly} is version {version}, not {release.Version}";
    }

    static IEnumerable<string> Linux(ArchiveContents contents, string top, Release release, RepositoryFolders repo)
    {
        var runtime = TargetRuntime.All.First(r => r.System == TargetSystem.Linux);
        foreach (var p in GameFolder(contents, $"{top}/{Release.Name}/", runtime, release)) yield return p;
        foreach (var script in new[] { "install.sh", "uninstall.sh" })
            if (!contents.IsExecutable($"{top}/{script}")) yield return $"no {script} that may be started";
        var desktop = $"{top}/share/applications/{Release.Id}.desktop";
        // The line breaks on both sides make the whole line match, so a longer icon name does not
        // pass. They also require plain \n line ends.
        if (!contents.Has(desktop)) yield return $"no {desktop}";
        else if (!Encoding.UTF8.GetString(contents.Bytes(desktop)).Contains($"\nIcon={Release.Id}\n", StringComparison.Ordinal)) yield return "the menu entry names no icon";
        var metainfo = $"{top}/share/metainfo/{Release.Id}.metainfo.xml";
        // The first release element in the document counts, so the newest release has to stand
        // first. A missing element or attribute gives null and is reported as well.
        if (!contents.Has(metainfo)) yield return $"no {metainfo}";
        else if (XDocument.Parse(Encoding.UTF8.GetString(contents.Bytes(metainfo))).Descendants("release").FirstOrDefault()?.Attribute("version")?.Value != release.Version)
            yield return $"the metainfo's release is not {release.Version}";
        foreach (var size in repo.IconSizes())
        {
            var icon = $"{top}/share/icons/hicolor/{size}x{size}/apps/{Release.Id}.png";
            // The bytes must equal the repository's picture, so an outdated icon is reported just
            // like a missing one.
            if (!contents.Has(icon) || !contents.Bytes(icon).AsSpan().SequenceEqual(File.ReadAllBytes(repo.IconPng(size)))) yield return $"no {size} px icon at {icon}";
        }
    }

    static IEnumerable<string> Windows(ArchiveContents contents, Release release, RepositoryFolders repo)
    {
        var runtime = TargetRuntime.Find("win-x64")!;
        var folder = Release.Name + "/";
        foreach (var p in GameFolder(contents, folder, runtime, release)) yield return p;
        // GameFolder has already reported the missing program, and the checks below need its
        // bytes.
        if (!contents.Has(folder + runtime.Executable)) yield break;
        var exe = contents.Bytes(folder + runtime.Executable);
        using (var pe = new PEReader(new MemoryStream(exe)))
            if (pe.PEHeaders.PEHeader?.Subsystem != Subsystem.WindowsGui) yield return $"{runtime.Executable} opens a console window (subsystem {pe.PEHeaders.PEHeader?.Subsystem})";
        // An icon resource holds its PNG unchanged, so the picture can be found as a run of bytes
        // inside the program.
        if (exe.AsSpan().IndexOf(File.ReadAllBytes(repo.IconPng(256))) < 0) yield return $"{runtime.Executable} does not carry the game's icon";
        // Version resources hold UTF-16 text, the key ending in a zero character before its value.
        // The 6-byte header and the 30 bytes of this key make 36, a multiple of 4, so no padding
        // comes between key and value.
        if (exe.AsSpan().IndexOf(Encoding.Unicode.GetBytes("ProductVersion\0" + release.Version)) < 0) yield return $"{runtime.Executable} does not carry the version {release.Version}";
    }

    static IEnumerable<string> Mac(ArchiveContents contents, Release release, RepositoryFolders repo)
    {
        var runtime = TargetRuntime.Find("osx-arm64")!;
        var bundle = MacLayout.Bundle + "/Contents/";
        foreach (var p in GameFolder(contents, bundle + "MacOS/", runtime, release)) yield return p;
        if (!contents.Has(bundle + "Info.plist"))
        {
            yield return "no Info.plist";
            // Everything after this reads the plist, so the check ends here.
            yield break;
        }
        var keys = PlistKeys(contents.Bytes(bundle + "Info.plist"));
        // Values are compared as text, with booleans as "true" or "false" as PlistKeys returns
        // them. A missing key gives null and counts as different. Any value that is not a boolean
        // must be a string, or the cast throws.
        foreach (var (key, value) in InfoPlist.Keys(release))
            if (keys.GetValueOrDefault(key) != (value is bool b ? (b ? "true" : "false") : (string)value)) yield return $"Info.plist: {key} is not {value}";
        if (!contents.IsExecutable(bundle + "MacOS/" + keys.GetValueOrDefault("CFBundleExecutable"))) yield return "Info.plist: CFBundleExecutable names no program";
        // The icon's file name comes from the plist itself, so a wrong name there is found even
        // when the right file is in the bundle.
        var icns = bundle + "Resources/" + keys.GetValueOrDefault("CFBundleIconFile");
        if (!contents.Has(icns) || !contents.Bytes(icns).AsSpan().SequenceEqual(File.ReadAllBytes(repo.Icns))) yield return $"no game icon at {icns}";
    }

    /// <summary>The keys of a plist's top dictionary with their string values ("true" or "false" for booleans).</summary>
    static Dictionary<string, string> PlistKeys(byte[] plist)
    {
        var dict = XDocument.Parse(Encoding.UTF8.GetString(plist)).Root?.Element("dict");
        var keys = new Dictionary<string, string>();
        // Without a dictionary the result is empty, and the caller then reports the expected keys
        // one by one.
        if (dict == null) return keys;
        // A plist lists key and value as neighbours, so the element after a key is its value.
        // Booleans are empty elements whose name is the value: <true/> gives "true". A repeated
        // key keeps its last value.
        foreach (var key in dict.Elements("key"))
            if (key.ElementsAfterSelf().FirstOrDefault() is { } value)
                keys[key.Value] = value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value;
        return keys;
    }

    /// <summary>The three-part version of a .NET assembly, or "none" when it is not one.</summary>
    static string AssemblyVersion(byte[] assembly)
    {
        using var pe = new PEReader(new MemoryStream(assembly));
        // A native program or library has no .NET metadata.
        if (!pe.HasMetadata) return "none";
        var version = pe.GetMetadataReader().GetAssemblyDefinition().Version;
        return $"{version.Major}.{version.Minor}.{version.Build}";
    }
}
