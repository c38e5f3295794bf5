namespace Brushville.WallForge.Tests.Fixtures;

/// <summary>The game's data assets as the build copies them next to the tests.</summary>
public static class ShippedResources
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Resources");

    public static string FileOf(string resourcePath) => Path.Combine(Root, resourcePath.Replace('/', Path.DirectorySeparatorChar) + ".json");
}
