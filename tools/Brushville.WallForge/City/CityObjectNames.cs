namespace Brushville.WallForge.City;

/// <summary>The dressings of city houses beyond the puzzle walls' windows, doors, boards and bushes.</summary>
public static class CityObjectNames
{
    /// <summary>The front wall's number plate; the city hangs the house number under the wall's child "Environment/" + this.</summary>
    public const string NumberPlate = "Number_Plate_1x1_T1";
    public const string PlateChildPath = "Environment/" + NumberPlate;
    public const string FlowerBox = "Pod_Small_1x1_T1";
    public const string LongFlowerBox = "Pod_Long_2x1_T1";
    public const string Vent = "Went_1x1_T1";
    public const string MailBox = "Mail_1x1_T1";
    public const string ElectricalBox = "Electrycal_Box_Small_1x1_T1";
}
