namespace Brushville.Game.City.Data;

/// <summary>A saved house: its wall templates by resource path, its roof and its colour.</summary>
public class SavedHouse
{
    public string[] walls = [];
    public int roofType;
    public int colorType;
}
