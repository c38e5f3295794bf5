using System.Xml.Linq;

namespace Brushville.Packager;

/// <summary>
/// The AppStream metainfo file a software centre reads: name, summary, description, the screenshots of docs/ at
/// the address where they are published, the content rating and this release.
/// </summary>
public static class Metainfo
{
    /// <summary>The screenshots of docs/ with their captions.</summary>
    public static readonly IReadOnlyList<(string file, string caption)> Screenshots =
    [
        ("screenshot.png", "Painting the first wall of a house"),
    ];

    public static string Text(Release release)
    {
        var component = new XElement("component", new XAttribute("type", "desktop-application"),
            new XElement("id", Release.Id),
            new XElement("metadata_license", "CC0-1.0"),
            new XElement("project_license", "LicenseRef-proprietary"),
            new XElement("name", Release.Name),
            new XElement("summary", Release.Summary),
            new XElement("developer_name", Release.Name),
            new XElement("description", Release.Description.Select(p => new XElement("p", p))),
            new XElement("launchable", new XAttribute("type", "desktop-id"), Release.Id + ".desktop"),
            new XElement("categories", new XElement("category", "Game"), new XElement("category", "LogicGame")),
            new XElement("screenshots", Screenshots.Select((s, i) => new XElement("screenshot",
                i == 0 ? new XAttribute("type", "default") : null,
                new XElement("caption", s.caption),
                new XElement("image", release.ScreenshotsUrl.TrimEnd('/') + "/" + s.file)))),
            new XElement("content_rating", new XAttribute("type", "oars-1.1")),
            new XElement("releases", new XElement("release", new XAttribute("version", release.Version), new XAttribute("date", release.Date))),
            new XElement("provides", new XElement("binary", "brushville")));
        return new XDeclaration("1.0", "utf-8", null) + "\n" + component + "\n";
    }
}
