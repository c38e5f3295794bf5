/*
 * Turns a template file into a share code on standard output, or a share code into a template
 * file. Encode and Decode leave the conversion to WallCode and the file format to TemplateFile.
 * Both return an exit code: 0 on success, 1 with a message on the error stream when the input
 * cannot be read, parsed or decoded, and the value of Program.Fail for wrong arguments.
 */
using System.Text.Json;
using Brushville.Game.Walls.Codes;
using Brushville.WallForge.Generation;

namespace Brushville.WallForge;

/// <summary>The "encode" and "decode" commands: wall templates to share codes and back, with the game's own encoder.</summary>
internal static class ShareCodes
{
    public static int Encode(string[] args)
    {
        if (args.Length != 1) return Program.Fail("encode needs one template file");
        string text;
        try { text = File.ReadAllText(args[0]); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{args[0]}: {e.Message}");
            return 1;
        }
        try
        {
            Console.WriteLine(WallCode.Encode(TemplateFile.Parse(text)));
            return 0;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Console.Error.WriteLine($"{args[0]}: {e.Message}");
            return 1;
        }
    }

    public static int Decode(string[] args)
    {
        string? code = null, output = null;
        for (int i = 0; i < args.Length; i++)
        {
            // The pre-increment consumes the file name, so the next round does not take it for the
            // code. A trailing --out leaves output null and ends in the failure below.
            if (args[i] == "--out") output = ++i < args.Length ? args[i] : null;
            else if (code == null) code = args[i];
            else return Program.Fail($"decode: unexpected '{args[i]}'");
        }
        if (code == null || output == null) return Program.Fail("decode needs a code and --out FILE");
        var result = WallCode.Decode(code);
        if (!result.Ok)
        {
            Console.Error.WriteLine(result.Error);
            return 1;
        }
        TemplateFile.Write(Path.GetFullPath(output), result.Wall!);
        Console.WriteLine($"{output}: {result.Wall!.rows}x{result.Wall.columns}, {result.Wall.objects.Count} objects");
        return 0;
    }
}
