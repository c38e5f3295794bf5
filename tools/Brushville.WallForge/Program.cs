/*
 * Turns the command line into one run of the wall tool and reports the outcome as an exit code.
 * Main picks a handler by the first argument and passes it the rest; the handlers here read their
 * own options, check the required ones, call the generators, validators or sheet renderers, and
 * print what comes back. Bad usage found by a handler goes through Fail, while the parsing helpers
 * throw and leave it to Main to turn the exception into a message and a code. Results go to
 * standard output and errors to standard error, so the two can be piped apart.
 */
using System.Globalization;
using Brushville.Game.Puzzle;
using Brushville.WallForge.City;
using Brushville.WallForge.Generation;
using Brushville.WallForge.Sheets;
using Brushville.WallForge.Validation;

namespace Brushville.WallForge;

/// <summary>
/// The wall template tool:
/// "generate --out DIR --seed N [--size HxW]…" writes the templates under DIR/Walls;
/// "generate-city --out DIR --seed N" writes the city's house walls under DIR/City/Houses;
/// "validate DIR" checks every template under DIR/Walls and DIR/City/Houses;
/// "sheet --out FILE.png [--root DIR] [FOLDER]" draws the templates of a folder ("Walls/4x5") or of all folders;
/// "encode FILE" prints a template's share code and "decode CODE --out FILE" writes the template of a code.
/// </summary>
internal static class Program
{
    const string Usage = """
        usage:
          generate --out DIR --seed N [--size HxW]...   write the wall templates under DIR/Walls
          generate-city --out DIR --seed N              write the city's house walls under DIR/City/Houses
          validate DIR                                  check every wall template under DIR/Walls and DIR/City/Houses
          sheet --out FILE.png [--root DIR] [FOLDER]    draw a folder's templates (e.g. Walls/4x5, City/Houses/H_1), or all of them
          encode FILE                                   print the share code of a wall template
          decode CODE --out FILE                        write the wall template of a share code
        """;

    /// <summary>The most cells a generated wall may have: the generator's solver holds a wall's cells in 128 bits.</summary>
    const int MaxGeneratedCells = 128;

    /// <summary>
    /// Exit codes: 0 for success, 1 when validation finds problems or a wall is too large, 2 for
    /// wrong usage or a failed run.
    /// </summary>
    internal static int Main(string[] args)
    {
        try
        {
            // With a command alone, args[1..] is an empty array, not an error, so each handler has
            // to check for its own missing options.
            return args.Length == 0 ? Fail("no command") : args[0] switch
            {
                "generate" => Generate(args[1..]),
                "generate-city" => GenerateCity(args[1..]),
                "validate" => Validate(args[1..]),
                "sheet" => Sheet(args[1..]),
                "encode" => ShareCodes.Encode(args[1..]),
                "decode" => ShareCodes.Decode(args[1..]),
                _ => Fail($"unknown command '{args[0]}'"),
            };
        }
        catch (WallTooLargeException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            // Exception types outside the filter end the process unhandled. AggregateException is
            // not in it, which is why the template generator rethrows the first inner exception of
            // its parallel loop.
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    /// <summary>
    /// Returns the code instead of exiting, so a caller can stop with "return Fail(...)".
    /// </summary>
    internal static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.Write(Usage);
        return 2;
    }

    static int Generate(string[] args)
    {
        string? output = null;
        // Nullable, so that a missing seed can be told from the valid seed 0.
        int? seed = null;
        var sizes = new List<(int, int)>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out": output = Value(args, ref i); break;
                case "--seed": seed = ParseSeed(Value(args, ref i)); break;
                // Sizes add up over repeated options, whereas a repeated --out or --seed replaces
                // the earlier value.
                case "--size": sizes.Add(ParseSize(Value(args, ref i))); break;
                default: return Fail($"generate: unknown option '{args[i]}'");
            }
        }
        if (output == null || seed == null) return Fail("generate needs --out and --seed");
        // Null asks for the whole size table; an empty list would generate nothing. The summaries
        // arrive only after the last folder is written, so a failed run prints none.
        foreach (var summary in TemplateSetGenerator.Generate(output, seed.Value, sizes.Count > 0 ? sizes : null))
            Console.WriteLine(summary);
        return 0;
    }

    static int GenerateCity(string[] args)
    {
        string? output = null;
        int? seed = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out": output = Value(args, ref i); break;
                case "--seed": seed = ParseSeed(Value(args, ref i)); break;
                default: return Fail($"generate-city: unknown option '{args[i]}'");
            }
        }
        if (output == null || seed == null) return Fail("generate-city needs --out and --seed");
        foreach (var line in CityHouseGenerator.Generate(output, seed.Value)) Console.WriteLine(line);
        return 0;
    }

    static int Validate(string[] args)
    {
        if (args.Length != 1) return Fail("validate needs the resources folder");
        // Both validators run before anything is printed, so problems in the wall folders don't
        // hide those in the city houses.
        var report = TemplateValidator.Validate(args[0]);
        var city = CityHouseValidator.Validate(args[0]);
        foreach (var folder in report.Folders) Console.WriteLine(folder);
        foreach (var house in city.Houses) Console.WriteLine(house);
        foreach (var problem in report.Problems.Concat(city.Problems)) Console.WriteLine(problem);
        Console.WriteLine($"valid: {report.Templates + city.Templates} templates, {report.Problems.Count + city.Problems.Count} problems");
        return report.Valid && city.Valid ? 0 : 1;
    }

    static int Sheet(string[] args)
    {
        string? output = null, folder = null;
        // Relative to the working directory, so without --root the command depends on where it is
        // started.
        string root = Path.Combine("assets", "Resources");
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out": output = Value(args, ref i); break;
                case "--root": root = Value(args, ref i); break;
                default:
                    // Just one folder may be given; a second bare argument is refused like an
                    // unknown option.
                    if (args[i].StartsWith("--", StringComparison.Ordinal) || folder != null) return Fail($"sheet: unexpected '{args[i]}'");
                    folder = args[i];
                    break;
            }
        }
        if (output == null) return Fail("sheet needs --out");
        var image = CitySheet.Handles(folder) ? CitySheet.Render(root, folder!) : ContactSheet.Render(root, folder);
        PngFile.Write(output, image);
        Console.WriteLine($"{output}: {image.Width}x{image.Height}");
        return 0;
    }

    /// <summary>
    /// Moves the caller's index onto the value, so the loop's own i++ then lands on the next
    /// option: for "--out a --seed 7", i goes from 0 to 1, "a" is returned, and the loop continues
    /// at 2. If the arguments run out, args[i - 1] is the option left without a value.
    /// </summary>
    static string Value(string[] args, ref int i) =>
        ++i < args.Length ? args[i] : throw new ArgumentException($"{args[i - 1]} needs a value");

    /// <summary>
    /// Takes a leading sign but no spaces or thousands separators, so "-5" passes and "1,000"
    /// doesn't, whatever the system's culture.
    /// </summary>
    static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw new ArgumentException($"--seed wants a whole number, not '{text}'");

    /// <summary>
    /// Rows come first: "4x5" is 4 high and 5 wide. The split needs exactly two parts around a
    /// lowercase x.
    /// </summary>
    static (int rows, int columns) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int rows) && int.TryParse(parts[1], out int columns) && rows > 0 && columns > 0)
        {
            // Tested before the cell limit, so a size the game can't build ends with code 1, and
            // one that is merely too big for the generator with code 2.
            if (!WallSizeLimits.IsBuildableSize(rows, columns)) throw new WallTooLargeException("--size", rows, columns);
            // The cast to long keeps a huge product from overflowing past the limit. 16x8 gives
            // 128 cells and passes; 12x11 gives 132 and doesn't.
            if ((long)rows * columns <= MaxGeneratedCells) return (rows, columns);
            throw new ArgumentException($"--size {rows}x{columns} has {rows * columns} cells; generated walls have at most {MaxGeneratedCells} " +
                $"(such as 16x8), within the largest wall the game builds, {WallSizeLimits.MaxSide}x{WallSizeLimits.MaxSide}");
        }
        throw new ArgumentException($"--size wants rows x columns, like 4x5, not '{text}'");
    }
}
