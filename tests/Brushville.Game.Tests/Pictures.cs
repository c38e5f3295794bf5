namespace Brushville.Game.Tests;

/// <summary>Small picture files for the tests that show configured pictures.</summary>
public static class Pictures
{
    /// <summary>A 2 × 2 PNG: red and green on its top row, blue and white below.</summary>
    public const string TwoByTwo = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEklEQVR4nGP4z8DwHwyBNBgAAEnICff5q7YNAAAAAElFTkSuQmCC";
}
