namespace Brushville.Engine;

/// <summary>The platform's way to show a web page: the system browser on the desktop.</summary>
public interface IUrlLauncher
{
    /// <summary>Hands <paramref name="url"/> to the browser; throws when the platform cannot.</summary>
    void Open(string url);
}
