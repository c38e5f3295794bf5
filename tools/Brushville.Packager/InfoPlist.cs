/*
 * Builds the property list text of the macOS bundle from the release's constants and version. Keys
 * gives the ordered pairs with their values as objects, and Text turns each pair into two sibling
 * XML elements, choosing the element by the value's type.
 */
using System.Xml.Linq;

namespace Brushville.Packager;

/// <summary>The application bundle's Info.plist: identity, version, icon, the oldest macOS and a sharp Retina window.</summary>
public static class InfoPlist
{
    /// <summary>
    /// A value must be a string or a bool: Text writes anything but a bool as a string element.
    /// </summary>
    public static IReadOnlyList<(string key, object value)> Keys(Release release) =>
    [
        ("CFBundleDevelopmentRegion", "en"),
        ("CFBundleDisplayName", Release.Name),
        ("CFBundleExecutable", Release.Name),
        ("CFBundleIconFile", Release.Name + ".icns"),
        ("CFBundleIdentifier", Release.Id),
        ("CFBundleInfoDictionaryVersion", "6.0"),
        ("CFBundleName", Release.Name),
        ("CFBundlePackageType", "APPL"),
        ("CFBundleShortVersionString", release.Version),
        ("CFBundleVersion", release.Version),
        ("LSApplicationCategoryType", "public.app-category.puzzle-games"),
        ("LSMinimumSystemVersion", Release.MinimumMacOS),
        ("NSHighResolutionCapable", true),
    ];

    public static string Text(Release release)
    {
        var dict = new XElement("dict");
        foreach (var (key, value) in Keys(release))
        {
            dict.Add(new XElement("key", key));
            // A plist boolean is an empty element named for its value, so true becomes a "true"
            // element, not a string with that word.
            dict.Add(value is bool b ? new XElement(b ? "true" : "false") : new XElement("string", value));
        }
        var plist = new XDocument(new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), dict));
        // XDocument.ToString leaves out the XML declaration, so it is put in front by hand.
        return """<?xml version="1.0" encoding="UTF-8"?>""" + "\n" + plist + "\n";
    }
}
