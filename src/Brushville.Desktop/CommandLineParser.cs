/*
 * Turns the program's arguments into a DesktopOptions record, or into a one-line reason for
 * refusing them. TryParse is the way in: it calls Parse, which walks the arguments once, hands
 * each value to a small checking method, and then tests how the options combine. Every refusal
 * travels as a FormatException whose message becomes the error text, so a new check has to throw
 * that type to be reported in the same way. Parsing starts nothing, but it does touch the disk for
 * --config, whose file is read once to see whether it is acceptable.
 */
using System.Globalization;
using Brushville.Desktop.Rendering;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;
using Brushville.Game.Texts;

namespace Brushville.Desktop;

/// <summary>Reads the desktop program's command line (options as "--name value" or "--name=value").</summary>
public static class CommandLineParser
{
    /// <summary>
    /// Written by hand, apart from the parser: an option, default or limit changed in Parse, in the
    /// window side constants or in SceneNames has to be changed here too. The indentation of the
    /// closing quotes is stripped from every line, so moving them shifts the whole text.
    /// </summary>
    public const string Usage = """
        Usage: Brushville [options]
          --data-dir DIR                   where the store, save files and logs live
          --config FILE                    remote configuration overrides (a JSON object)
          --platform desktop|android|ios   behave as on that platform (default desktop)
          --seed N                         seed the random generator
          --window WxH                     window size (default 540x960, 16 to 16384 a side)
          --headless                       no window: run the game on the headless host
          --frames N                       stop after N frames
          --screenshot FILE                with --frames, save the last frame as PNG
          --ui-report DIR                  write each screen's layout (JSON) and picture (PNG) into DIR: the last frame's, and under --autoplay every screen's
          --autoplay                       a bot plays the game
          --levels N                       with --autoplay, stop after N completed levels
          --input mouse|keyboard|gamepad   with --autoplay, the one input the bot plays with (default mouse)
          --debug                          show the debug panel's opener
          --stats                          print one line of frame statistics when the run ends
          --uncapped                       draw frames as fast as they come, without waiting
          --edges auto|msaa|off            edge smoothing (default auto: the Smooth edges setting; msaa and off fix it)
          --scene NAME                     start in another scene (LoadingScene, GameplayScene, Composer, Scenery, WallEditor, RenderCheck)
          --play-code CODE                 start on the wall of a share code, to be played
          --language CODE                  texts in that language (en, de, fr, es, it, pt-BR, pl, tr, ru, ja, zh-Hans)
          --version                        show the game's version
          --help                           show this text
        """;

    /// <summary>The smallest and largest window side, in pixels.</summary>
    public const int MinWindowSide = 16;
    public const int MaxWindowSide = 16384;

    /// <summary>The scenes a run can start in.</summary>
    public static readonly string[] SceneNames = [GameBoot.LoadingScene, GameBoot.GameplayScene, GameBoot.ComposerScene, GameBoot.SceneryScene, WallEditorSceneBuilder.SceneName, RenderCheckScene.Name];

    /// <summary>The options of a command line, or false with a one-line reason.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        // Both out values are set before the try, so after a refusal the caller holds default
        // options, not those read up to the bad argument.
        options = new DesktopOptions();
        error = "";
        try
        {
            options = Parse(args);
            return true;
        }
        catch (FormatException e)
        {
            // Only FormatException is turned into a refusal; any other exception passes through to
            // the caller.
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Works in two stages: the loop reads and checks each option by itself, then the rules between
    /// options are tested on the finished record. A repeated option is not refused; the later value
    /// replaces the earlier one.
    /// </summary>
    static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) throw new FormatException($"unexpected argument '{arg}'");
            string name = arg;
            string? inline = null;
            // Splits at the first '=' only, so a value may hold more of them: "--data-dir=a=b"
            // gives the name "--data-dir" and the value "a=b".
            int eq = arg.IndexOf('=');
            if (eq > 0) { name = arg[..eq]; inline = arg[(eq + 1)..]; }

            // Gives the inline value if there is one, else takes the next argument and moves the
            // loop's index past it, so a case must call it no more than once. The next argument is
            // taken whatever it looks like: "--data-dir --headless" makes "--headless" the
            // folder's name.
            string Value()
            {
                if (inline != null) return inline;
                if (i + 1 >= args.Count) throw new FormatException($"{name} needs a value");
                return args[++i];
            }

            // Refuses "--headless=1". In "--headless 1" the flag itself is accepted, and the loop
            // then stops at "1" as an unexpected argument.
            void NoValue()
            {
                if (inline != null) throw new FormatException($"{name} takes no value");
            }

            switch (name)
            {
                case "--data-dir": o = o with { DataDir = PathText(name, NonEmpty(name, Value())) }; break;
                case "--config":
                {
                    var file = PathText(name, NonEmpty(name, Value()));
                    if (!File.Exists(file)) throw new FormatException($"--config: no such file '{file}'");
                    CheckSettingsFile(file);
                    o = o with { ConfigFile = file };
                    break;
                }
                case "--platform": o = o with { Platform = ParsePlatform(Value()) }; break;
                // With int.MinValue as the minimum, any number that fits an int is accepted,
                // negative ones included.
                case "--seed": o = o with { Seed = ParseInt(name, Value(), int.MinValue) }; break;
                case "--window":
                {
                    var (w, h) = ParseSize(Value());
                    o = o with { WindowWidth = w, WindowHeight = h, WindowSizeGiven = true };
                    break;
                }
                case "--headless": NoValue(); o = o with { Headless = true }; break;
                case "--frames": o = o with { Frames = ParseInt(name, Value(), 1) }; break;
                case "--screenshot": o = o with { Screenshot = NonEmpty(name, Value()) }; break;
                case "--ui-report": o = o with { UiReportDir = NonEmpty(name, Value()) }; break;
                case "--autoplay": NoValue(); o = o with { Autoplay = true }; break;
                case "--levels": o = o with { Levels = ParseInt(name, Value(), 1) }; break;
                case "--input": o = o with { Input = ParseInput(Value()) }; break;
                case "--debug": NoValue(); o = o with { Debug = true }; break;
                case "--stats": NoValue(); o = o with { Stats = true }; break;
                case "--uncapped": NoValue(); o = o with { Uncapped = true }; break;
                case "--edges": o = o with { Edges = ParseEdges(Value()) }; break;
                case "--scene": o = o with { Scene = ParseScene(Value()) }; break;
                case "--play-code": o = o with { PlayCode = ParsePlayCode(Value()) }; break;
                case "--language": o = o with { Language = ParseLanguage(Value()) }; break;
                case "--help": NoValue(); o = o with { Help = true }; break;
                case "--version": NoValue(); o = o with { Version = true }; break;
                default: throw new FormatException($"unknown option '{name}'");
            }
        }
        // Returns before the combination rules, so "--help --levels 5" is accepted without
        // --autoplay. Mistakes found inside the loop still count: "--help --levels x" is refused.
        if (o.Help || o.Version) return o;
        // The rules from here on run after the whole line is read, so the order in which options
        // were typed does not matter.
        if (o.Screenshot != null && o.Headless) throw new FormatException("--screenshot needs a window; it cannot be used with --headless");
        if (o.UiReportDir != null && o.Headless) throw new FormatException("--ui-report needs a window; it cannot be used with --headless");
        if (o.Screenshot != null && o.Frames == null) throw new FormatException("--screenshot needs --frames N");
        if (o.Levels != null && !o.Autoplay) throw new FormatException("--levels needs --autoplay");
        if (o.PlayCode != null)
        {
            if (o.Scene != null || o.Autoplay) throw new FormatException("--play-code cannot be used with --scene or --autoplay");
            // Must come after the test above, which takes a non-null Scene to mean that --scene
            // was given.
            o = o with { Scene = WallEditorSceneBuilder.SceneName };
        }
        if (o.Input != null && !o.Autoplay) throw new FormatException("--input needs --autoplay");
        return o;
    }

    /// <summary>A share code that gives a playable wall; any other is refused with the game's own line for it.</summary>
    static string ParsePlayCode(string value)
    {
        // Decoded only to find out whether the code is playable; the options keep the text as
        // typed, not the decoded wall.
        var result = WallCode.DecodePlayable(value);
        return result.Ok ? value : throw new FormatException($"--play-code: {result.Error}");
    }

    /// <summary>
    /// Catches the empty inline form: "--screenshot=" has an inline value of "", which is not null,
    /// so Value returns it without complaint.
    /// </summary>
    static string NonEmpty(string name, string value) =>
        value.Length > 0 ? value : throw new FormatException($"{name} needs a value");

    /// <summary>
    /// A path as given. Bytes that are not UTF-8 reach the program as the replacement character, and such a path would
    /// name another folder than the one meant; it is refused.
    /// </summary>
    static string PathText(string name, string value) =>
        value.Contains('\uFFFD') ? throw new FormatException($"{name}: the path is not valid UTF-8 text; give it in UTF-8") : value;

    /// <summary>
    /// Allows a leading sign but no spaces, separators or decimals, whatever the machine's culture.
    /// The minimum is inclusive: with 1, "0" is refused and "1" passes.
    /// </summary>
    static int ParseInt(string name, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            // Reached when the text is no int; the parse without a size limit tells a number that
            // is too big from text that is no number. "3000000000" is reported as too large, "12a"
            // as not a whole number.
            if (!System.Numerics.BigInteger.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
                throw new FormatException($"{name}: '{value}' is not a whole number");
            // A whole number that did not fit an int lies either above int.MaxValue or below
            // int.MinValue, so one comparison settles which message applies.
            throw new FormatException(whole > int.MaxValue
                ? $"{name}: {value} is too large (at most {int.MaxValue})"
                : $"{name}: {value} is too small (at least {min})");
        }
        if (n < min) throw new FormatException($"{name}: {n} is too small (at least {min})");
        return n;
    }

    /// <summary>
    /// Upper and lower case are alike. The invariant lowering matters: under a Turkish culture
    /// "IOS" would lower to a dotless i and miss its case.
    /// </summary>
    static RuntimePlatform ParsePlatform(string value) => value.ToLowerInvariant() switch
    {
        "desktop" => RuntimePlatform.Desktop,
        "android" => RuntimePlatform.Android,
        "ios" => RuntimePlatform.IPhone,
        _ => throw new FormatException($"--platform: '{value}' is not one of desktop, android, ios"),
    };

    static AutoplayInputMode ParseInput(string value) => value.ToLowerInvariant() switch
    {
        "mouse" => AutoplayInputMode.Mouse,
        "keyboard" => AutoplayInputMode.Keyboard,
        "gamepad" => AutoplayInputMode.Gamepad,
        _ => throw new FormatException($"--input: '{value}' is not one of mouse, keyboard, gamepad"),
    };

    static EdgeSmoothing ParseEdges(string value) => value.ToLowerInvariant() switch
    {
        "auto" => EdgeSmoothing.Auto,
        "msaa" => EdgeSmoothing.Msaa,
        "off" => EdgeSmoothing.Off,
        _ => throw new FormatException($"--edges: '{value}' is not one of auto, msaa, off"),
    };

    /// <summary>
    /// The list is checked first, ignoring case, so nothing outside LanguageCodes.Codes passes,
    /// whatever TryParse would accept.
    /// </summary>
    static VarnelLanguage ParseLanguage(string value) =>
        LanguageCodes.Codes.Contains(value, StringComparer.OrdinalIgnoreCase) && LanguageCodes.TryParse(value, out var language)
            ? language
            : throw new FormatException($"--language: '{value}' is not one of {string.Join(", ", LanguageCodes.Codes)}");

    /// <summary>
    /// Takes digits only on both sides of a single x or X; signs, spaces and a third part are
    /// refused.
    /// </summary>
    static (int, int) ParseSize(string value)
    {
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w > 0 && h > 0)
        {
            // Separates two refusals: "8x8" is a size but out of range, while "0x960", or a side
            // too big for an int, falls through to the message that it is not a size.
            if (w < MinWindowSide || h < MinWindowSide || w > MaxWindowSide || h > MaxWindowSide)
                throw new FormatException($"--window: '{value}' is out of range; each side is {MinWindowSide} to {MaxWindowSide}");
            return (w, h);
        }
        throw new FormatException($"--window: '{value}' is not a size like 540x960");
    }

    /// <summary>
    /// Case matters here, unlike for the other named choices: "gameplayscene" is refused.
    /// </summary>
    static string ParseScene(string value) =>
        SceneNames.Contains(value, StringComparer.Ordinal)
            ? value
            : throw new FormatException($"--scene: '{value}' is not a scene; the scenes are {string.Join(", ", SceneNames)}");

    /// <summary>Refuses a file that is not a plain one or holds more than a settings file may (reading at most that much of it).</summary>
    static void CheckSettingsFile(string file)
    {
        try
        {
            // The text is thrown away; the call is made for its exceptions, which are turned below
            // into the FormatException that TryParse reports.
            LimitedFile.ReadAllText(file, SettingsFile.MaxBytes);
        }
        catch (FileRefusedException e)
        {
            throw new FormatException($"--config: '{file}' {e.Reason}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"--config: '{file}' could not be read ({e.Message})");
        }
    }
}
