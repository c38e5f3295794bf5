using Brushville.Engine;

namespace Brushville.Game.Config;

/// <summary>
/// One game of the "More games" card: its title, the page it opens (an http or https address) and, when given, the
/// picture file shown beside it, read the first time it is shown.
/// </summary>
public sealed class MoreGame
{
    public string title { get; }
    public string url { get; }
    /// <summary>The picture's full path, or null when none was given.</summary>
    public string? picturePath { get; }

    Texture2D? picture;
    bool pictureRead;

    public MoreGame(string title, string url, string? picturePath)
    {
        this.title = title;
        this.url = url;
        this.picturePath = picturePath;
    }

    /// <summary>The picture, or null when none was given or it cannot be shown.</summary>
    public Texture2D? Picture()
    {
        if (!pictureRead && picturePath != null) picture = ImageFile.Load(picturePath);
        pictureRead = true;
        return picture;
    }

    /// <summary>The game's page opens in the browser (never in a run without a player at the window).</summary>
    public void Open() => Application.OpenURL(url);
}
