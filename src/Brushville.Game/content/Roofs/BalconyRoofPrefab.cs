using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The roof terrace of epic houses, with a glass pavilion near the front and a balcony on the pavilion's top. Its
/// origin is the front edge of the house top (the assembly moves it there) and it reaches backward along +z. The
/// deck and its parapet stretch over the whole top (they start stretching at size 0); the pavilion and the terrace
/// furniture keep their size, measured from the front edge. The furniture (<see cref="RoofScript.customeObjects"/>)
/// stands behind the pavilion, where a house more than five deep has room: 0 and 1 are two sets of which the
/// assembly shows one, 2 a pair of seats shown one or both, 3 a solar panel at the back, hidden on shallow houses.
/// </summary>
public static class BalconyRoofPrefab
{
    const float Deck = 0.14f;

    static readonly Color Pale = Color.FromHex("#F7F9FF");
    static readonly Color GlassTint = new(0.72f, 0.9f, 1f, 0.45f);
    static readonly Color DeckWood = Color.FromHex("#D9A46C");
    static readonly Color DeckSeam = Color.FromHex("#B97F4A");
    static readonly Color Terracotta = Color.FromHex("#E48A65");
    static readonly Color Canopy = Color.FromHex("#FF9FB8");
    static readonly Color Cushion = Color.FromHex("#7FD4C1");
    static readonly Color Trunk = Color.FromHex("#A97A52");
    static readonly Color PanelBlue = Color.FromHex("#3F6FB5");

    public static void Register() => Resources.Register(Var.getRoofTemplateName(ROOF_TYPE.WITH_BALCONY), Build);

    static GameObject Build()
    {
        var root = new GameObject("Glass_Roof_Add-on");
        var roof = root.AddComponent<RoofScript>();
        var scaler = Shapes.Group("Scaler", root);
        roof.scaler = scaler;
        BuildTerrace(roof, scaler);
        BuildPavilion(roof, root);
        roof.customeObjects = new List<GameObject?> { Lounge(root), Garden(root), Seats(root), SolarPanel(root) };
        return root;
    }

    /// <summary>The deck and parapet, laid out over the house top from the front edge (z 0) to the back (z 1).</summary>
    static void BuildTerrace(RoofScript roof, GameObject scaler)
    {
        var planks = ProceduralTexture.Paint(16, 16, "deck_plank", (u, v) => u < 0.1f ? DeckSeam : Color.Lerp(DeckWood, DeckSeam, 0.15f * v));
        var deckMaterial = RoofPieces.Textured("Deck", planks);
        var deck = RoofPieces.Box("Deck", scaler, new Vector3(0, Deck / 2, 0.5f), new Vector3(1.02f, Deck, 1.02f), deckMaterial);
        RoofPieces.Tiled(deck, planks, deckMaterial);

        var trim = RoofPieces.Textured("Parapet", RoofSkinTextures.Build("roof_c", 0));
        roof.foor_parts_a = new GameObject?[] { deck };
        roof.foor_parts_c = new GameObject?[]
        {
            RoofPieces.Box("ParapetFront", scaler, new Vector3(0, 0.3f, 0.005f), new Vector3(1.02f, 0.32f, 0.01f), trim),
            RoofPieces.Box("ParapetBack", scaler, new Vector3(0, 0.3f, 0.995f), new Vector3(1.02f, 0.32f, 0.01f), trim),
            RoofPieces.Box("ParapetLeft", scaler, new Vector3(-0.505f, 0.3f, 0.5f), new Vector3(0.01f, 0.32f, 1f), trim),
            RoofPieces.Box("ParapetRight", scaler, new Vector3(0.505f, 0.3f, 0.5f), new Vector3(0.01f, 0.32f, 1f), trim),
        };
    }

    /// <summary>A glass room three tiles wide from 0.9 to 3.1 behind the front edge, with a railed balcony on its top.</summary>
    static void BuildPavilion(RoofScript roof, GameObject root)
    {
        var pale = new Material("PavilionPart") { color = Pale };
        var glass = new Material("PavilionGlass") { color = GlassTint, transparent = true };
        var pavilion = Shapes.Group("Pavilion", root);
        float mid = Deck + 0.75f;

        roof.roof_parts_epic_window_center = new GameObject?[]
        {
            RoofPieces.Box("FrontWindow", pavilion, new Vector3(0, mid, 0.92f), new Vector3(2.7f, 1.5f, 0.05f), pale),
        };
        RoofPieces.Box("GlassLeft", pavilion, new Vector3(-1.47f, mid, 2f), new Vector3(0.04f, 1.5f, 2.2f), glass);
        RoofPieces.Box("GlassRight", pavilion, new Vector3(1.47f, mid, 2f), new Vector3(0.04f, 1.5f, 2.2f), glass);
        roof.roof_parts_epic_wall = new GameObject?[]
        {
            RoofPieces.Box("BackWall", pavilion, new Vector3(0, mid, 3.07f), new Vector3(3f, 1.5f, 0.06f), pale),
        };

        var poles = new List<GameObject?>();
        foreach (var (x, z) in new[] { (-1.45f, 0.95f), (1.45f, 0.95f), (-1.45f, 3.05f), (1.45f, 3.05f) })
        {
            var pole = RoofPieces.Piece("Pole", pavilion, Mesh.Primitive(PrimitiveType.Cylinder), pale);
            pole.transform.localPosition = new Vector3(x, mid, z);
            pole.transform.localScale = new Vector3(0.16f, 1.5f, 0.16f);
            poles.Add(pole);
        }
        roof.roof_parts_epic_poles = poles.ToArray();

        float top = Deck + 1.5f;
        roof.roof_parts_epic_roof_flat_mid = new GameObject?[]
        {
            RoofPieces.Box("PavilionRoof", pavilion, new Vector3(0, top + 0.06f, 2f), new Vector3(3.3f, 0.12f, 2.5f), pale),
        };
        var corners = new List<GameObject?>();
        var posts = new List<GameObject?>();
        foreach (var (x, z) in new[] { (-1.55f, 0.85f), (1.55f, 0.85f), (-1.55f, 3.15f), (1.55f, 3.15f) })
        {
            corners.Add(RoofPieces.Box("RoofCorner", pavilion, new Vector3(x, top + 0.1f, z), new Vector3(0.36f, 0.2f, 0.36f), pale));
            posts.Add(RoofPieces.Box("RailPost", pavilion, new Vector3(x, top + 0.41f, z), new Vector3(0.12f, 0.42f, 0.12f), pale));
        }
        roof.roof_parts_epic_roof_corners = corners.ToArray();
        roof.roof_parts_epic_side_corners = posts.ToArray();
        float rail = top + 0.35f;
        roof.roof_parts_epic_side_sides = new GameObject?[]
        {
            RoofPieces.Box("RailFront", pavilion, new Vector3(0, rail, 0.85f), new Vector3(2.74f, 0.3f, 0.05f), pale),
            RoofPieces.Box("RailBack", pavilion, new Vector3(0, rail, 3.15f), new Vector3(2.74f, 0.3f, 0.05f), pale),
            RoofPieces.Box("RailLeft", pavilion, new Vector3(-1.55f, rail, 2f), new Vector3(0.05f, 0.3f, 2.0f), pale),
            RoofPieces.Box("RailRight", pavilion, new Vector3(1.55f, rail, 2f), new Vector3(0.05f, 0.3f, 2.0f), pale),
        };
    }

    static GameObject Set(GameObject root, string name, bool active)
    {
        var set = Shapes.Group(name, root);
        set.SetActive(active);
        return set;
    }

    static GameObject Item(string name, GameObject set, float x, float z, bool active = true)
    {
        var item = Shapes.Group(name, set, new Vector3(x, Deck, z));
        item.SetActive(active);
        return item;
    }

    static void Pot(GameObject item, float size, Color leaves)
    {
        Shapes.Part("Pot", item, PrimitiveType.Cylinder, new Vector3(0, 0.15f * size, 0), new Vector3(0.36f, 0.3f, 0.36f) * size, Terracotta);
        Shapes.Ball("Leaves", item, new Vector3(0, 0.48f * size, 0), new Vector3(0.52f) * size, leaves);
    }

    /// <summary>A deck chair, a parasol and a potted plant (the plant nearest the pavilion).</summary>
    static GameObject Lounge(GameObject root)
    {
        var set = Set(root, "Lounge", false);
        var chair = Item("DeckChair", set, -1.25f, 4.3f);
        Shapes.Box("Seat", chair, new Vector3(0, 0.22f, 0), new Vector3(0.5f, 0.08f, 0.9f), Cushion);
        var back = Shapes.Box("Back", chair, new Vector3(0, 0.42f, 0.5f), new Vector3(0.5f, 0.08f, 0.45f), Cushion);
        back.transform.localEulerAngles = new Vector3(-50, 0, 0);
        Shapes.Box("Frame", chair, new Vector3(0, 0.1f, 0), new Vector3(0.46f, 0.18f, 0.8f), Palette.White);
        var parasol = Item("Parasol", set, -0.45f, 4.7f);
        Shapes.Part("Pole", parasol, PrimitiveType.Cylinder, new Vector3(0, 0.7f, 0), new Vector3(0.05f, 1.4f, 0.05f), Palette.White);
        Shapes.Part("Canopy", parasol, PrimitiveType.Cone, new Vector3(0, 1.45f, 0), new Vector3(1.3f, 0.35f, 1.3f), Canopy);
        Shapes.Ball("Top", parasol, new Vector3(0, 1.66f, 0), new Vector3(0.1f), Palette.White);
        Pot(Item("PlantPot", set, -1.5f, 3.6f), 1f, Palette.Leaf);
        return set;
    }

    /// <summary>A planter of flowers, a little tree and a flower pot (the pot nearest the pavilion).</summary>
    static GameObject Garden(GameObject root)
    {
        var set = Set(root, "Garden", false);
        var planter = Item("Planter", set, -1.0f, 4.4f);
        Shapes.Box("Box", planter, new Vector3(0, 0.15f, 0), new Vector3(1f, 0.3f, 0.35f), Palette.Wood);
        for (int i = 0; i < 4; i++)
            Shapes.Ball("Bloom" + i, planter, new Vector3(-0.36f + i * 0.24f, 0.36f, 0), new Vector3(0.24f), i % 2 == 0 ? Palette.Flower : Palette.Knob);
        var tree = Item("LittleTree", set, -0.35f, 4.9f);
        Shapes.Part("Pot", tree, PrimitiveType.Cylinder, new Vector3(0, 0.15f, 0), new Vector3(0.4f, 0.3f, 0.4f), Terracotta);
        Shapes.Part("Trunk", tree, PrimitiveType.Cylinder, new Vector3(0, 0.55f, 0), new Vector3(0.08f, 0.6f, 0.08f), Trunk);
        Shapes.Ball("Crown", tree, new Vector3(0, 1.0f, 0), new Vector3(0.7f), Palette.LeafDark);
        Pot(Item("FlowerPot", set, -1.5f, 3.6f), 0.8f, Palette.Flower);
        return set;
    }

    /// <summary>A bench and a potted palm, both hidden until the assembly shows one or both.</summary>
    static GameObject Seats(GameObject root)
    {
        var set = Set(root, "Seats", true);
        var bench = Item("Bench", set, 1.0f, 3.9f, false);
        Shapes.Box("Seat", bench, new Vector3(0, 0.35f, 0), new Vector3(1f, 0.08f, 0.35f), Palette.Wood);
        Shapes.Box("Back", bench, new Vector3(0, 0.6f, 0.16f), new Vector3(1f, 0.3f, 0.06f), Palette.Wood);
        Shapes.Box("LegLeft", bench, new Vector3(-0.42f, 0.16f, 0), new Vector3(0.08f, 0.32f, 0.3f), Palette.WoodDark);
        Shapes.Box("LegRight", bench, new Vector3(0.42f, 0.16f, 0), new Vector3(0.08f, 0.32f, 0.3f), Palette.WoodDark);
        var palm = Item("PalmPot", set, 1.5f, 4.7f, false);
        Shapes.Part("Pot", palm, PrimitiveType.Cylinder, new Vector3(0, 0.18f, 0), new Vector3(0.42f, 0.36f, 0.42f), Terracotta);
        for (int i = 0; i < 3; i++)
        {
            var leaf = Shapes.Part("Leaf" + i, palm, PrimitiveType.Cone, new Vector3(0, 0.7f, 0), new Vector3(0.2f, 0.8f, 0.2f), Palette.Leaf);
            leaf.transform.localEulerAngles = new Vector3(25, i * 120, 0);
        }
        return set;
    }

    /// <summary>A solar panel on short legs near the back of the terrace.</summary>
    static GameObject SolarPanel(GameObject root)
    {
        var set = Set(root, "SolarPanel", true);
        var stand = Item("Stand", set, 0.6f, 5.3f);
        Shapes.Box("LegFront", stand, new Vector3(0, 0.12f, -0.2f), new Vector3(1.1f, 0.24f, 0.06f), Palette.MetalDark);
        Shapes.Box("LegBack", stand, new Vector3(0, 0.3f, 0.2f), new Vector3(1.1f, 0.6f, 0.06f), Palette.MetalDark);
        var panel = Shapes.Box("Panel", stand, new Vector3(0, 0.45f, 0), new Vector3(1.2f, 0.05f, 0.6f), PanelBlue);
        panel.transform.localEulerAngles = new Vector3(-30, 0, 0);
        return set;
    }
}
