using System.Numerics;
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// A roof: its stretchable part follows the house's size, and on special and epic houses its parts wear the
/// house skin's textures.
/// </summary>
public sealed class RoofScript : Component
{
    /// <summary>House width at which the stretchable part starts to grow.</summary>
    public int roofScaleXStartFrom;
    /// <summary>House depth at which the stretchable part starts to grow.</summary>
    public int roofScaleZStartFrom;
    public bool house_is_special;
    public bool house_is_epic;
    /// <summary>The stretchable part.</summary>
    public GameObject? scaler;

    public GameObject?[] foor_parts_a = Array.Empty<GameObject?>();
    public GameObject?[] foor_parts_b = Array.Empty<GameObject?>();
    public GameObject?[] foor_parts_c = Array.Empty<GameObject?>();
    public GameObject?[] foor_parts_d = Array.Empty<GameObject?>();

    public GameObject?[] roof_parts_epic_window_center = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_wall = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_poles = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_side_corners = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_side_sides = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_roof_corners = Array.Empty<GameObject?>();
    public GameObject?[] roof_parts_epic_roof_flat_mid = Array.Empty<GameObject?>();

    /// <summary>Optional decorations of the balcony roof, used by index 0 to 3 (an entry may be missing).</summary>
    public List<GameObject?> customeObjects = new();

    /// <summary>Stretches the roof over a house of <paramref name="scale"/> tiles (width, height, depth).</summary>
    public void setScale(Vector3 scale, bool isCustom)
    {
        if (scaler == null) return;
        var t = scaler.transform;
        t.localScale = isCustom
            ? new Vector3(MathF.Max(0, scale.X - roofScaleXStartFrom), MathF.Max(0, t.localScale.Y), MathF.Max(0, scale.Z - roofScaleZStartFrom))
            : scale;
    }

    /// <summary>The skin of this house: the epic skin on epic houses, the special skin on special ones, else 0.</summary>
    public int HouseSkinNumber()
    {
        int skin = house_is_special ? Var.getHouseSkin(Var.getSpecialLevelCounter()) : 0;
        if (house_is_epic) skin = Var.getHouseSkinEpic(Var.getEpicLevelCounter());
        return skin;
    }

    /// <summary>Dresses the roof parts in the house skin's textures; skins below 2 leave the roof as it is.</summary>
    public void changeObjectByHouseSkin(GameObject wall)
    {
        int skin = HouseSkinNumber();
        if (skin < 2) return;
        var folder = "Objects/rooofs/rare/house_" + skin + "/";
        DressFloorParts(foor_parts_a, folder + "roof_a");
        DressFloorParts(foor_parts_b, folder + "roof_b");
        DressFloorParts(foor_parts_c, folder + "roof_c");
        DressFloorParts(foor_parts_d, folder + "roof_d");
        if (!house_is_epic) return;
        var epicFolder = "HouseSkins/house_" + skin + "/";
        Dress(roof_parts_epic_window_center, epicFolder + "Window_tall");
        Dress(roof_parts_epic_wall, epicFolder + "roof_a");
        Dress(roof_parts_epic_poles, epicFolder + "pole_");
        Dress(roof_parts_epic_side_corners, epicFolder + "balcony_b");
        Dress(roof_parts_epic_side_sides, epicFolder + "balcony_a");
        Dress(roof_parts_epic_roof_corners, epicFolder + "roof_b");
        Dress(roof_parts_epic_roof_flat_mid, epicFolder + "balcony_c");
    }

    void DressFloorParts(GameObject?[] parts, string texturePath)
    {
        var texture = Resources.Load<Texture2D>(texturePath);
        foreach (var part in parts)
        {
            if (part == null) continue;
            if (texture != null) SetMainTexture(part, texture);
            if (house_is_epic) part.GetComponent<TextureTilingController>()?.updateMaterial();
        }
    }

    static void Dress(GameObject?[] parts, string texturePath)
    {
        var texture = Resources.Load<Texture2D>(texturePath);
        if (texture == null) return;
        foreach (var part in parts)
            if (part != null) SetMainTexture(part, texture);
    }

    static void SetMainTexture(GameObject part, Texture2D texture)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.mainTexture = texture;
    }
}
