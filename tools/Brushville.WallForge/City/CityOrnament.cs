namespace Brushville.WallForge.City;

/// <summary>The dressings a city house gains as it is upgraded, one new kind per level after the first.</summary>
public enum CityOrnament
{
    Bushes,
    FlowerBoxes,
    Shutters,
    BaseBoards,
    MailBox,
    Vent,
    ElectricalBox,
    Balcony,
    EaveBoards,
}
