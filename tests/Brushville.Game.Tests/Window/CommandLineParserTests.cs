/*
 * Checks how CommandLineParser turns arguments into DesktopOptions or into a reason for refusing
 * them. Good command lines go through Parse and are compared with a whole expected options object;
 * bad ones call TryParse directly and are matched against a part of the error text. The files
 * needed for the --config tests are made in the temporary folder and deleted again.
 */
using Brushville.Desktop;
using Brushville.Desktop.Rendering;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Window;

public class CommandLineParserTests
{
    /// <summary>
    /// Passes the parser's error to the assertion, so a good line that is refused shows the reason
    /// in the test's output.
    /// </summary>
    static DesktopOptions Parse(params string[] args)
    {
        Assert.True(CommandLineParser.TryParse(args, out var options, out var error), error);
        return options;
    }

    [Fact]
    public void NoArgumentsGiveThePortraitDesktopWindow()
    {
        var o = Parse();
        // Options compare by value, so this covers all that takes part in the comparison. The
        // checks below pin the defaults themselves, because a changed default would change both
        // sides here and go unnoticed.
        Assert.Equal(new DesktopOptions(), o);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(RuntimePlatform.Desktop, o.Platform);
        Assert.False(o.Headless);
        Assert.Null(o.Frames);
        Assert.Null(o.Scene);
    }

    /// <summary>
    /// Each expected object names only what differs from the defaults, so an option that also
    /// changes something else fails. Values may follow a space or an equals sign, and a repeated
    /// option takes its last value: seeds 1 and 2 give 2. A given window size also sets
    /// WindowSizeGiven, and --play-code also chooses the WallEditor scene. The letter case does not
    /// matter for the X of a window size, the input, the edges or the language. With --version,
    /// --screenshot is accepted together with --headless and without --frames.
    /// </summary>
    public static TheoryData<string[], DesktopOptions> GoodCommandLines => new()
    {
        { ["--data-dir", "/tmp/bv"], new DesktopOptions { DataDir = "/tmp/bv" } },
        { ["--platform", "android"], new DesktopOptions { Platform = RuntimePlatform.Android } },
        { ["--platform", "ios"], new DesktopOptions { Platform = RuntimePlatform.IPhone } },
        { ["--platform=desktop"], new DesktopOptions { Platform = RuntimePlatform.Desktop } },
        { ["--seed", "42"], new DesktopOptions { Seed = 42 } },
        { ["--seed", "-7"], new DesktopOptions { Seed = -7 } },
        { ["--window", "800x600"], new DesktopOptions { WindowWidth = 800, WindowHeight = 600, WindowSizeGiven = true } },
        { ["--window=1080X1920"], new DesktopOptions { WindowWidth = 1080, WindowHeight = 1920, WindowSizeGiven = true } },
        { ["--headless", "--frames", "10"], new DesktopOptions { Headless = true, Frames = 10 } },
        { ["--frames", "30", "--screenshot", "shot.png"], new DesktopOptions { Frames = 30, Screenshot = "shot.png" } },
        { ["--autoplay", "--levels", "3"], new DesktopOptions { Autoplay = true, Levels = 3 } },
        { ["--autoplay", "--input", "keyboard"], new DesktopOptions { Autoplay = true, Input = AutoplayInputMode.Keyboard } },
        { ["--autoplay", "--input=Gamepad"], new DesktopOptions { Autoplay = true, Input = AutoplayInputMode.Gamepad } },
        { ["--autoplay", "--input", "mouse"], new DesktopOptions { Autoplay = true, Input = AutoplayInputMode.Mouse } },
        { ["--debug"], new DesktopOptions { Debug = true } },
        { ["--headless", "--frames", "30", "--stats"], new DesktopOptions { Headless = true, Frames = 30, Stats = true } },
        { ["--scene", "Composer"], new DesktopOptions { Scene = "Composer" } },
        { ["--scene", "Scenery"], new DesktopOptions { Scene = "Scenery" } },
        { ["--scene", "RenderCheck"], new DesktopOptions { Scene = "RenderCheck" } },
        { ["--window", "16x16384"], new DesktopOptions { WindowWidth = 16, WindowHeight = 16384, WindowSizeGiven = true } },
        { ["--uncapped"], new DesktopOptions { Uncapped = true } },
        { ["--edges", "off"], new DesktopOptions { Edges = EdgeSmoothing.Off } },
        { ["--edges=MSAA"], new DesktopOptions { Edges = EdgeSmoothing.Msaa } },
        { ["--help"], new DesktopOptions { Help = true } },
        { ["--version"], new DesktopOptions { Version = true } },
        { ["--version", "--headless", "--screenshot", "x.png"], new DesktopOptions { Version = true, Headless = true, Screenshot = "x.png" } },
        { ["--seed", "1", "--seed", "2"], new DesktopOptions { Seed = 2 } },
        { ["--play-code", "bv1-sv1h-cm66-1019-sd9y-30ag-g"], new DesktopOptions { PlayCode = "bv1-sv1h-cm66-1019-sd9y-30ag-g", Scene = "WallEditor" } },
        { ["--language", "ja"], new DesktopOptions { Language = VarnelLanguage.Japanese } },
        { ["--language=zh-hans"], new DesktopOptions { Language = VarnelLanguage.ChineseSimplified } },
        { ["--language", "pt-BR"], new DesktopOptions { Language = VarnelLanguage.PortugueseBrazil } },
    };

    [Theory]
    [MemberData(nameof(GoodCommandLines))]
    public void GoodCommandLinesAreRead(string[] args, DesktopOptions expected) => Assert.Equal(expected, Parse(args));

    [Fact]
    public void AConfigFileLargerThanTheLimitIsRefusedAndOneAtTheLimitIsKept()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The limit itself is still allowed, and one byte more is refused. The zero bytes are
            // no settings, so at this stage the parser judges the file by its size and not by its
            // content.
            File.WriteAllBytes(file, new byte[SettingsFile.MaxBytes]);
            Assert.Equal(file, Parse("--config", file).ConfigFile);
            File.WriteAllBytes(file, new byte[SettingsFile.MaxBytes + 1]);
            // Calls TryParse itself, because Parse would fail the test on a refusal.
            Assert.False(CommandLineParser.TryParse(["--config", file], out _, out var error));
            Assert.Contains("is larger than 4 MB", error);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void AnExistingConfigFileIsKept()
    {
        // GetTempFileName creates the file with no bytes in it, so an empty config file is
        // accepted too. The finally block deletes it even when the assertion throws.
        var file = Path.GetTempFileName();
        try { Assert.Equal(file, Parse("--config", file).ConfigFile); }
        finally { File.Delete(file); }
    }

    /// <summary>
    /// The reason comes first because a params array must be the last parameter. A number too big
    /// for an int, such as 99999999999, is still told as too large or too small, while 'abc' and
    /// 1.5 are no whole numbers. Window sides of 15 and 16385 fall just outside 16 to 16384, whose
    /// two ends are accepted among the good lines. Scene names must match in case, unlike input
    /// modes. A wall code is decoded during parsing, so its typo is reported here and not after the
    /// window opens.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--config: no such file", "--config", "/no/such/settings.json")]
    [InlineData("--platform: 'web'", "--platform", "web")]
    [InlineData("--seed: 'abc' is not a whole number", "--seed", "abc")]
    [InlineData("--window: '540'", "--window", "540")]
    [InlineData("--window: '0x960'", "--window", "0x960")]
    [InlineData("--window: '-5x9'", "--window", "-5x9")]
    [InlineData("--frames: 0 is too small", "--frames", "0")]
    [InlineData("--frames: 'ten'", "--frames", "ten")]
    [InlineData("--levels: -1 is too small", "--autoplay", "--levels", "-1")]
    [InlineData("--levels needs --autoplay", "--levels", "2")]
    [InlineData("--input needs --autoplay", "--input", "keyboard")]
    [InlineData("--input: 'joystick' is not one of mouse, keyboard, gamepad", "--autoplay", "--input", "joystick")]
    [InlineData("--screenshot needs --frames", "--screenshot", "a.png")]
    [InlineData("cannot be used with --headless", "--headless", "--frames", "3", "--screenshot", "a.png")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--stats takes no value", "--stats=all")]
    [InlineData("--scene: 'Nope' is not a scene; the scenes are LoadingScene, GameplayScene, Composer, Scenery, WallEditor, RenderCheck", "--scene", "Nope")]
    [InlineData("--scene: 'composer' is not a scene", "--scene", "composer")]
    [InlineData("--window: '100000x100000' is out of range; each side is 16 to 16384", "--window", "100000x100000")]
    [InlineData("--window: '2147483647x2147483647' is out of range", "--window", "2147483647x2147483647")]
    [InlineData("--window: '15x960' is out of range", "--window", "15x960")]
    [InlineData("--window: '540x16385' is out of range", "--window", "540x16385")]
    [InlineData("--window: '3x3' is out of range", "--autoplay", "--levels", "1", "--window", "3x3")]
    [InlineData("--config: '/dev/zero' is a pipe, a device or a socket, not a plain file", "--config", "/dev/zero")]
    [InlineData("--data-dir: the path is not valid UTF-8 text", "--data-dir", "/tmp/saves-\uFFFD")]
    [InlineData("--config: the path is not valid UTF-8 text", "--config", "/tmp/\uFFFD.json")]
    [InlineData("--levels: 99999999999 is too large (at most 2147483647)", "--autoplay", "--levels", "99999999999")]
    [InlineData("--frames: -99999999999 is too small (at least 1)", "--frames", "-99999999999")]
    [InlineData("--levels: '1.5' is not a whole number", "--autoplay", "--levels", "1.5")]
    [InlineData("--edges: 'fxaa' is not one of auto, msaa, off", "--edges", "fxaa")]
    [InlineData("--play-code: This code has a typo", "--play-code", "BV1-SV1H-CM66-1019-SD9Y-30AG-H")]
    [InlineData("--play-code: This is not a wall code", "--play-code", "hello")]
    [InlineData("--play-code cannot be used with --scene", "--scene", "Composer", "--play-code", "BV1-SV1H-CM66-1019-SD9Y-30AG-G")]
    [InlineData("--language: 'de_DE' is not one of en, de, fr", "--language", "de_DE")]
    [InlineData("--language needs a value", "--language")]
    public void BadCommandLinesAreRefusedWithAReason(string reason, params string[] args)
    {
        Assert.False(CommandLineParser.TryParse(args, out _, out var error));
        // Looks for a part of the message, so the rest of the wording can change without breaking
        // a row.
        Assert.Contains(reason, error);
        // The reason has to stay on one line, also where it lists the choices or quotes the
        // player's value.
        Assert.DoesNotContain('\n', error);
    }
}
