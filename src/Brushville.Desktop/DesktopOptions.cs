using Brushville.Desktop.Rendering;
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;

namespace Brushville.Desktop;

/// <summary>What the command line asked of one run of the desktop program.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Where the store, save files and logs live; null: the system's data folder.</summary>
    public string? DataDir { get; init; }
    /// <summary>A JSON object of remote configuration overrides.</summary>
    public string? ConfigFile { get; init; }
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;
    public int? Seed { get; init; }
    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    /// <summary>The size came from <c>--window</c>: it wins over the place saved at the last exit.</summary>
    public bool WindowSizeGiven { get; init; }
    public bool Headless { get; init; }
    /// <summary>Stop after this many frames; null: run until the game quits or the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>Save the last frame (of <see cref="Frames"/>) as a PNG file here.</summary>
    public string? Screenshot { get; init; }
    /// <summary>Write the layout report of the last frame, and under autoplay of each screen the bot reaches, into this folder.</summary>
    public string? UiReportDir { get; init; }
    public bool Autoplay { get; init; }
    /// <summary>With <see cref="Autoplay"/>: stop after this many completed levels.</summary>
    public int? Levels { get; init; }
    /// <summary>With <see cref="Autoplay"/>: the one input the bot plays with; null is the mouse.</summary>
    public AutoplayInputMode? Input { get; init; }
    public bool Debug { get; init; }
    /// <summary>Print one line of frame statistics when the run ends.</summary>
    public bool Stats { get; init; }
    /// <summary>Draw frames as fast as they can be made, without waiting for the game's frame rate or the display.</summary>
    public bool Uncapped { get; init; }
    /// <summary>How the window smooths edges.</summary>
    public EdgeSmoothing Edges { get; init; } = EdgeSmoothing.Auto;
    /// <summary>The first scene; null: the game's own first scene.</summary>
    public string? Scene { get; init; }
    /// <summary>A share code whose wall the run starts on, to be played; the parser has checked that it plays.</summary>
    public string? PlayCode { get; init; }
    /// <summary>The language of this run's texts; null: the player's choice, else the system's.</summary>
    public VarnelLanguage? Language { get; init; }
    public bool Help { get; init; }
    /// <summary>Print the game's name and version and end.</summary>
    public bool Version { get; init; }
}
