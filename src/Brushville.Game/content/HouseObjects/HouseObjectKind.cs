namespace Brushville.Game.Content.HouseObjects;

/// <summary>What a house object on a wall is; its name says which (<see cref="HouseObjectKinds"/>).</summary>
public enum HouseObjectKind
{
    Window,
    Door,
    Board,
    Bush,
    Vent,
    FlowerBox,
    MailBox,
    ElectricalBox,
    NumberPlate,
}
