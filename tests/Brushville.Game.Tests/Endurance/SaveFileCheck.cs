using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.City.Data;

namespace Brushville.Game.Tests.Endurance;

/// <summary>Whether a version of one of the city's save files is whole: one JSON document that reads back into its record and writes out again as the same text.</summary>
public static class SaveFileCheck
{
    public static readonly string[] FileNames = [CityInfoDataController.FileName, DataSaveController.FileName];

    /// <summary>What is wrong with the text as the file of that name; null when it is whole.</summary>
    public static string? Fault(string fileName, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return $"{fileName} holds {document.RootElement.ValueKind}: {text}";
        }
        catch (JsonException e)
        {
            return $"{fileName} is not whole JSON ({e.Message}): {text}";
        }
        var again = fileName == CityInfoDataController.FileName
            ? JsonUtility.ToJson(JsonUtility.FromJson<CityData>(text))
            : JsonUtility.ToJson(JsonUtility.FromJson<Data>(text));
        return again == text ? null : $"{fileName} does not read back as it was written: {text} reads as {again}";
    }
}
