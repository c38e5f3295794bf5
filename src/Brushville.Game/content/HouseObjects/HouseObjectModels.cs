using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.HouseObjects;

/// <summary>
/// Builds the look of a wall's house objects from their names ("Window_2x1", "Door_2x4", "Wood_Bord_Main_1x1",
/// bushes, vents, mail box, electrical box, number plate). An object's origin is the lower left corner of its
/// footprint; x runs right, z up the wall and y out of it. The first part is the object's main face, which house
/// skins dress with their textures.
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

    /// <summary>Adds the model of a named house object to <paramref name="go"/>.</summary>
    public static void Dress(GameObject go, string name, int sx, int sy)
    {
        if (name.StartsWith("Window", StringComparison.Ordinal)) Window(go, sx, sy);
        else if (name.StartsWith("Door", StringComparison.Ordinal)) Door(go, sx, sy);
        else if (name.Contains("Wood_Bord")) Board(go, name, sx, sy);
        else if (name.Contains("Bush")) Bush(go, sx);
        else if (name.Contains("Went")) Vent(go);
        else if (name.Contains("Pod")) FlowerBox(go, sx);
        else if (name.Contains("Mail")) MailBox(go);
        else if (name.Contains("Electrycal")) ElectricalBox(go);
        else if (name.Contains("Number")) NumberPlate(go);
        else Plain(go, sx, sy);
    }

    static Vector3 Centre(float sx, float sy, float y) => new(sx / 2f, y, sy / 2f);

    static void Window(GameObject go, int sx, int sy)
    {
        var glassSize = new Vector3(sx - 0.28f, 0.06f, sy - 0.28f);
        Shapes.Box("Glass", go, Centre(sx, sy, 0.06f), glassSize, Palette.Glass);
        Shapes.Box("Shine", go, new Vector3(0.3f, 0.1f, sy - 0.35f), new Vector3(0.18f, 0.02f, 0.12f), Palette.GlassShine);
        Shapes.Box("FrameTop", go, Centre(sx, 0, 0.08f) + new Vector3(0, 0, sy - 0.08f), new Vector3(sx - 0.04f, 0.16f, 0.16f), Palette.Frame);
        Shapes.Box("FrameBottom", go, Centre(sx, 0, 0.08f) + new Vector3(0, 0, 0.08f), new Vector3(sx - 0.04f, 0.16f, 0.16f), Palette.Frame);
        Shapes.Box("FrameLeft", go, new Vector3(0.08f, 0.08f, sy / 2f), new Vector3(0.16f, 0.16f, sy - 0.04f), Palette.Frame);
        Shapes.Box("FrameRight", go, new Vector3(sx - 0.08f, 0.08f, sy / 2f), new Vector3(0.16f, 0.16f, sy - 0.04f), Palette.Frame);
        if (sx > 1) Shapes.Box("BarV", go, Centre(sx, sy, 0.1f), new Vector3(0.08f, 0.08f, sy - 0.2f), Palette.Frame);
        if (sy > 1) Shapes.Box("BarH", go, Centre(sx, sy, 0.1f), new Vector3(sx - 0.2f, 0.08f, 0.08f), Palette.Frame);
        Shapes.Box("Sill", go, new Vector3(sx / 2f, 0.14f, 0.02f), new Vector3(sx + 0.1f, 0.28f, 0.1f), Palette.WoodDark);
    }

    static void Door(GameObject go, int sx, int sy)
    {
        Shapes.Box("Panel", go, Centre(sx, sy, 0.08f), new Vector3(sx - 0.2f, 0.12f, sy - 0.1f), Palette.Door);
        Shapes.Box("PanelTop", go, new Vector3(sx / 2f, 0.16f, sy * 0.72f), new Vector3(sx - 0.6f, 0.04f, sy * 0.3f), Palette.DoorDark);
        Shapes.Box("PanelLow", go, new Vector3(sx / 2f, 0.16f, sy * 0.3f), new Vector3(sx - 0.6f, 0.04f, sy * 0.3f), Palette.DoorDark);
        Shapes.Ball("Knob", go, new Vector3(sx - 0.3f, 0.2f, sy * 0.48f), new Vector3(0.16f), Palette.Knob);
        Shapes.Box("Step", go, new Vector3(sx / 2f, 0.15f, 0.04f), new Vector3(sx + 0.2f, 0.3f, 0.08f), Palette.MetalDark);
    }

    static void Board(GameObject go, string name, int sx, int sy)
    {
        bool bottom = name.Contains("Base");
        bool small = name.Contains("Smal");
        int planks = small ? 2 : 3;
        float h = (sy - 0.06f) / planks;
        for (int i = 0; i < planks; i++)
            Shapes.Box("Plank" + i, go, new Vector3(sx / 2f, 0.06f, 0.03f + h * (i + 0.5f)), new Vector3(sx - 0.06f, 0.12f, h - 0.05f),
                i % 2 == 0 ? Palette.Wood : Palette.WoodDark);
        if (bottom) Shapes.Box("Kick", go, new Vector3(sx / 2f, 0.1f, 0.06f), new Vector3(sx, 0.2f, 0.12f), Palette.WoodDark);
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

    static void MailBox(GameObject go)
    {
        Shapes.Box("Body", go, new Vector3(0.5f, 0.2f, 0.5f), new Vector3(0.55f, 0.4f, 0.5f), Palette.MailRed);
        Shapes.Box("Slot", go, new Vector3(0.5f, 0.41f, 0.6f), new Vector3(0.36f, 0.02f, 0.06f), Palette.Ink);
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
