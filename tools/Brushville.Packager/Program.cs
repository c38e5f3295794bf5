/*
 * Command line entry point: it parses the options after the command word, then hands over to
 * Packaging to build archives or to ArchiveCheck to inspect them. Both commands need --out. The
 * exit code is 0 for success, 1 when packing or checking reports a problem, and 2 with the usage
 * text when the arguments are wrong.
 */
namespace Brushville.Packager;

/// <summary>
/// Makes the game's release archives and checks them:
/// <c>package [--runtime RID] --out FOLDER [--untrimmed]</c> (every runtime when --runtime is left out) and
/// <c>check --out FOLDER</c>.
/// </summary>
public static class Program
{
    const string Usage = """
        usage: Brushville.Packager package [--runtime RID] --out FOLDER [--untrimmed]
               Brushville.Packager check --out FOLDER
        runtimes: linux-x64 linux-arm64 win-x64 osx-arm64 osx-x64 (all when --runtime is left out)
        """;

    public static int Main(string[] args)
    {
        // The command word is skipped here and judged only in the switch, after the options have
        // parsed.
        if (args.Length == 0 || !TryOptions(args.Skip(1).ToArray(), out var options))
            return Fail();
        string? outFolder = options.GetValueOrDefault("--out");
        if (outFolder == null) return Fail();
        switch (args[0])
        {
            case "package":
                bool trimmed = !options.ContainsKey("--untrimmed");
                if (options.TryGetValue("--runtime", out var rid))
                {
                    if (TargetRuntime.Find(rid) is not { } runtime) return Fail($"unknown runtime '{rid}'");
                    // Asking by name makes a missing native library count as failure; in a run
                    // over all runtimes it only leaves that one out.
                    return Packaging.Run([runtime], outFolder, trimmed, askedByName: true);
                }
                return Packaging.Run(TargetRuntime.All, outFolder, trimmed, askedByName: false);
            // Since --out is present by now, a count of 1 means nothing else was given; "check
            // --out dist --untrimmed" falls to the default case and prints the usage.
            case "check" when options.Count == 1:
                var problems = ArchiveCheck.Folder(outFolder, Release.Current(), RepositoryFolders.Find());
                foreach (var problem in problems) Console.Error.WriteLine(problem);
                Console.Out.WriteLine(problems.Count == 0 ? $"archives in {outFolder}: all well" : $"archives in {outFolder}: {problems.Count} problems");
                return problems.Count == 0 ? 0 : 1;
            default:
                return Fail();
        }
    }

    /// <summary>"--name value" pairs, and "--untrimmed" alone.</summary>
    static bool TryOptions(string[] args, out Dictionary<string, string> options)
    {
        options = new Dictionary<string, string>();
        for (int i = 0; i < args.Length; i++)
        {
            // An option given twice keeps its last value.
            if (args[i] == "--untrimmed") options[args[i]] = "";
            else if (args[i] is "--out" or "--runtime" && i + 1 < args.Length) options[args[i]] = args[++i];
            else return false;
        }
        return true;
    }

    static int Fail(string? why = null)
    {
        if (why != null) Console.Error.WriteLine($"Brushville.Packager: {why}");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
