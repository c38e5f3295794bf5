namespace Brushville.Engine;

/// <summary>What the game lets the browser open: only absolute http and https addresses, written without spaces or control characters.</summary>
public static class WebAddress
{
    /// <summary>Longest address written to the log.</summary>
    const int LoggedLength = 200;

    /// <summary>Longest address the game opens: 4096 characters, far above any real page's.</summary>
    public const int MaxLength = 4096;

    /// <summary>
    /// True for an absolute http or https address with a host and at most <see cref="MaxLength"/> characters, nothing
    /// else (no files, scripts, app schemes or relative paths).
    /// </summary>
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > MaxLength) return false;
        foreach (char c in url)
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.Host.Length > 0;
    }

    /// <summary>The address as it may stand in one log line: control characters replaced, cut to a readable length.</summary>
    public static string ForLog(string url) => LogText.Cut(url, LoggedLength);
}
