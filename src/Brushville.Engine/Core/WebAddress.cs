namespace Brushville.Engine;

/// <summary>What the game lets the browser open: only absolute http and https addresses, written without spaces or control characters.</summary>
public static class WebAddress
{
    /// <summary>Longest address written to the log.</summary>
    const int LoggedLength = 200;

    /// <summary>True for an absolute http or https address with a host, nothing else (no files, scripts, app schemes or relative paths).</summary>
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrEmpty(url)) return false;
        foreach (char c in url)
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.Host.Length > 0;
    }

    /// <summary>The address as it may stand in one log line: control characters replaced, cut to a readable length.</summary>
    public static string ForLog(string url)
    {
        var chars = url.Length > LoggedLength ? url[..LoggedLength].ToCharArray() : url.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (char.IsControl(chars[i])) chars[i] = '?';
        return new string(chars) + (url.Length > LoggedLength ? "…" : "");
    }
}
