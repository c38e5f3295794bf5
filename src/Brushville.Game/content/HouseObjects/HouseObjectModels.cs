using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.HouseSkins;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.HouseObjects;

/// <summary>
/// Builds the look of a wall's house objects from their names ("Window_2x1", "Door_2x4", "Wood_Bord_Main_1x1",
/// bushes, vents, mail box, electrical box, number plate). An object's origin is the lower left corner of its
/// footprint; x runs right, z up the wall and y out of it. The first part of a window, door, wall board or mail box
/// is its face: one relief over the footprint that wears the object's picture, which house skins replace.
/// </summary>
public static class HouseObjectModels
{
    /// <summary>The decorations registered under "Objects/…", with their footprint.</summary>
    public static readonly (string path, int sx, int sy)[] Decorations =
    {
        ("Objects/Windows/Window_1x1", 1, 1), ("Objects/Windows/Window_2x1", 2, 1), ("Objects/Windows/Window_1x2", 1, 2),
        ("Objects/Windows/Window_2x2", 2, 2), ("Objects/Windows/Window_2x3", 2, 3),
        ("Objects/Fillers/Wood_Bord_Main_1x1", 1, 1), ("Objects/Fillers/Wood_Bord_Base_1x1", 1, 1),
        ("Objects/Other/Bush_Small_1x1_T1", 1, 1), ("Objects/Other/Went_1x1_T1", 1, 1),
        ("Objects/Other/Pod_Small_1x1_T1", 1, 1), ("Objects/Other/Pod_Long_2x1_T1", 2, 1),
        ("Objects/Other/Mail_1x1_T1", 1, 1), ("Objects/Other/Electrycal_Box_Small_1x1_T1", 1, 1),
    };

    /// <summary>Registers every decoration prefab.</summary>
    public static void Register()
    {
        foreach (var (path, sx, sy) in Decorations)
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            Resources.Register(path, () =>
            {
                var go = new GameObject(name);
                Dress(go, name, sx, sy);
                return go;
            });
        }
    }

    /// <summary>Adds the model of a named house object to <paramref name="go"/>; a name of no kind gets a plain block.</summary>
    public static void Dress(GameObject go, string name, int sx, int sy)
    {
        switch (HouseObjectKinds.Of(name))
        {
            case HouseObjectKind.Window: Window(go, sx, sy); break;
            case HouseObjectKind.Door: Door(go, sx, sy); break;
            case HouseObjectKind.Board: Board(go, name, sx, sy); break;
            case HouseObjectKind.Bush: Bush(go, sx); break;
            case HouseObjectKind.Vent: Vent(go); break;
            case HouseObjectKind.FlowerBox: FlowerBox(go, sx); break;
            case HouseObjectKind.MailBox: MailBox(go); break;
            case HouseObjectKind.ElectricalBox: ElectricalBox(go); break;
            case HouseObjectKind.NumberPlate: NumberPlate(go); break;
            default: Plain(go, sx, sy); break;
        }
    }

    static Vector3 Centre(float sx, float sy, float y) => new(sx / 2f, y, sy / 2f);

    /// <summary>
    /// A window: one relief face over the whole footprint wearing the window's picture, with the trim raised
    /// around it, the glass set back and the sill standing out below.
    /// </summary>
    static void Window(GameObject go, int sx, int sy)
    {
        const float trim = FacadeLayout.CasingWidth;
        var relief = HouseObjectFaces.Relief($"Window_{sx}x{sy}", sx, sy, 0.05f,
            new ReliefMesh.Step(0, 0, trim, sy, 0.1f), new ReliefMesh.Step(sx - trim, 0, sx, sy, 0.1f),
            new ReliefMesh.Step(0, sy - trim, sx, sy, 0.1f), new ReliefMesh.Step(0, 0, sx, FacadeLayout.SillHeight, 0.2f));
        HouseObjectFaces.Add(go, relief, HouseSkinTextures.PlainWindow(sx, sy));
    }

    /// <summary>A door: one relief face wearing the door's picture, the trim raised, the leaf set back, a threshold and a round knob.</summary>
    static void Door(GameObject go, int sx, int sy)
    {
        const float trim = FacadeLayout.DoorCasing;
        var relief = HouseObjectFaces.Relief($"Door_{sx}x{sy}", sx, sy, 0.07f,
            new ReliefMesh.Step(0, 0, trim, sy, 0.14f), new ReliefMesh.Step(sx - trim, 0, sx, sy, 0.14f),
            new ReliefMesh.Step(0, sy - trim, sx, sy, 0.14f), new ReliefMesh.Step(0, 0, sx, FacadeLayout.ThresholdHeight, 0.18f));
        HouseObjectFaces.Add(go, relief, HouseSkinTextures.PlainDoor(sx, sy));
        var (kx, kz) = FacadeLayout.KnobAt(sx, sy);
        Shapes.Ball("Knob", go, new Vector3(kx, 0.12f, kz), new Vector3(0.16f, 0.12f, 0.16f), Palette.Knob);
    }

    /// <summary>Wall boards: a block over the footprint wearing the planks; the bottom row's boards stand out a little further.</summary>
    static void Board(GameObject go, string name, int sx, int sy)
    {
        bool bottom = name.Contains("Base");
        bool small = name.Contains("Smal");
        var relief = HouseObjectFaces.Relief($"Board_{sx}x{sy}_{(bottom ? "bottom" : "top")}", sx, sy, bottom ? 0.16f : 0.12f);
        HouseObjectFaces.Add(go, relief, HouseSkinTextures.PlainBoard(bottom, small));
    }

    static void Bush(GameObject go, int sx)
    {
        Shapes.Ball("Leaves", go, new Vector3(sx / 2f, 0.35f, 0.42f), new Vector3(0.95f * sx, 0.7f, 0.85f), Palette.Leaf);
        Shapes.Ball("LeavesLeft", go, new Vector3(0.25f, 0.45f, 0.3f), new Vector3(0.5f, 0.5f, 0.55f), Palette.LeafDark);
        Shapes.Ball("LeavesRight", go, new Vector3(sx - 0.25f, 0.45f, 0.3f), new Vector3(0.5f, 0.5f, 0.55f), Palette.LeafDark);
        Shapes.Ball("Flower", go, new Vector3(sx / 2f + 0.15f, 0.75f, 0.6f), new Vector3(0.14f), Palette.Flower);
    }

    static void Vent(GameObject go)
    {
        Shapes.Box("Plate", go, Centre(1, 1, 0.05f), new Vector3(0.7f, 0.1f, 0.7f), Palette.Metal);
        for (int i = 0; i < 4; i++)
            Shapes.Box("Slat" + i, go, new Vector3(0.5f, 0.11f, 0.24f + i * 0.17f), new Vector3(0.56f, 0.04f, 0.06f), Palette.MetalDark);
    }

    static void FlowerBox(GameObject go, int sx)
    {
        Shapes.Box("Box", go, new Vector3(sx / 2f, 0.2f, 0.25f), new Vector3(sx - 0.15f, 0.4f, 0.3f), Palette.Wood);
        for (int i = 0; i < sx * 2; i++)
            Shapes.Ball("Bloom" + i, go, new Vector3(0.25f + i * 0.5f, 0.25f, 0.5f), new Vector3(0.28f), i % 2 == 0 ? Palette.Flower : Palette.Leaf);
    }

    /// <summary>A mail box: a block wearing its front picture, and a little flag at its side.</summary>
    static void MailBox(GameObject go)
    {
        var body = HouseObjectFaces.Relief("MailBox", 0.225f, 0.25f, 0.775f, 0.75f, 0.4f);
        HouseObjectFaces.Add(go, body, HouseSkinTextures.PlainMailBox());
        Shapes.Box("Flag", go, new Vector3(0.82f, 0.25f, 0.62f), new Vector3(0.06f, 0.06f, 0.3f), Palette.Knob);
    }

    static void ElectricalBox(GameObject go)
    {
        Shapes.Box("Body", go, new Vector3(0.5f, 0.14f, 0.5f), new Vector3(0.6f, 0.28f, 0.7f), Palette.Electric);
        Shapes.Box("Sign", go, new Vector3(0.5f, 0.29f, 0.6f), new Vector3(0.22f, 0.02f, 0.2f), Palette.Warning);
    }

    static void NumberPlate(GameObject go)
    {
        Shapes.Box("Plate", go, Centre(1, 1, 0.04f), new Vector3(0.6f, 0.08f, 0.4f), Palette.Plate);
        Shapes.Box("Digit", go, Centre(1, 1, 0.09f), new Vector3(0.12f, 0.02f, 0.26f), Palette.White);
    }

    static void Plain(GameObject go, int sx, int sy)
    {
        Shapes.Box("Block", go, Centre(sx, sy, 0.1f), new Vector3(sx - 0.08f, 0.2f, sy - 0.08f), Palette.WallBacking);
    }
}
