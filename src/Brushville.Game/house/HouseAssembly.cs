using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.House;

/// <summary>
/// Puts a house together as a box around its centre, the same for a level and for a plot of the city: the house
/// scaled to its walls' size in tiles, each wall turned onto its side of the box, and the base, the base's shadow,
/// the roof and the chimney stood around them. What differs between the two is a <see cref="HouseFrame"/>; what the
/// builder does before and after (choosing and preparing the walls, the roof's stretch and skins, the chimney's
/// place, where the whole house stands) stays with the builder.
/// </summary>
public static class HouseAssembly
{
    public const string BasePath = "Roofs/HouseBase";
    public const string ShadowPath = "Roofs/HouseBaseShadow";
    public const string ChimneyPath = "Roofs/Chimney";

    /// <summary>The base reaches this far past the house on each axis of the ground plan, the shadow further.</summary>
    public const float BaseMargin = 0.25f;
    public const float ShadowMargin = 1f;
    /// <summary>How far the shadow lies under the base's centre.</summary>
    public const float ShadowDrop = 0.25f;

    /// <summary>The house's local scale, its width, height and depth in tiles: the front board's width and height and the side board's width.</summary>
    public static Vector3 SizeOf(Vector3 frontBoardScale, Vector3 sideBoardScale) =>
        new(frontBoardScale.X, frontBoardScale.Z, sideBoardScale.X);

    /// <summary>A copy of the template at <paramref name="path"/>, or an empty object named after the path's last part when there is none.</summary>
    public static GameObject CreatePart(string path)
    {
        var template = path.Length > 0 ? Resources.Load<GameObject>(path) : null;
        return template != null ? GameObject.Instantiate(template) : new GameObject(path.Length > 0 ? path[(path.LastIndexOf('/') + 1)..] : "Part");
    }

    /// <summary>
    /// Scales <paramref name="house"/> to <paramref name="size"/>, stands <paramref name="walls"/> on the frame's
    /// sides in list order, and places the body: the base under the box a little wider, the shadow wider still just
    /// below the base, the roof on top and the chimney in the house (its place on the roof is the builder's). Every
    /// piece joins the house keeping its shape in the world; the walls join first, then roof, base, shadow and chimney.
    /// </summary>
    public static void Assemble(Transform house, Vector3 size, IReadOnlyList<Transform> walls, HouseBody body, HouseFrame frame)
    {
        house.localScale = size;
        for (int k = 0; k < walls.Count; k++)
        {
            var side = HouseFrame.SideAt(frame.Sides, k);
            walls[k].localEulerAngles = side.Turn;
            ShapeKeepingParent.Attach(walls[k], house);
            walls[k].localPosition = side.Place;
        }

        var shadowRenderer = body.Shadow.GetComponent<MeshRenderer>();
        if (shadowRenderer != null) shadowRenderer.material.color = frame.ShadowTint;

        var roof = body.Roof.transform;
        var houseBase = body.Base.transform;
        var shadow = body.Shadow.transform;
        roof.localEulerAngles = new Vector3(0, frame.RoofTurn, 0);
        houseBase.localEulerAngles = Vector3.Zero;
        shadow.localEulerAngles = Vector3.Zero;
        body.Chimney.transform.localEulerAngles = Vector3.Zero;

        var baseScale = houseBase.localScale;
        houseBase.localScale = new Vector3(size.X + BaseMargin, baseScale.Y, size.Z + BaseMargin);
        houseBase.localPosition = new Vector3(0, -0.5f * baseScale.Y, 0);
        shadow.localScale = new Vector3(size.X + ShadowMargin, shadow.localScale.Y, size.Z + ShadowMargin);

        if (frame.BalconyRoof)
        {
            body.Chimney.SetActive(false);
            roof.localPosition = new Vector3(0, 0, roof.localPosition.Z - size.Z * 0.5f);
        }

        foreach (var piece in body.Pieces) ShapeKeepingParent.Attach(piece.transform, house);

        var roofPlace = roof.localPosition;
        roof.localPosition = frame.BalconyRoof ? new Vector3(roofPlace.X, 0.5f, roofPlace.Z) : new Vector3(0, 0.5f, 0);
        houseBase.localPosition = new Vector3(0, houseBase.localPosition.Y - 0.5f, 0);
        shadow.position = new Vector3(0, houseBase.position.Y - ShadowDrop, 0);
    }

    /// <summary>A chimney's place on a roof whose top is at <paramref name="roofTop"/>: a little right of the centre, a little above the top, anywhere from the centre to the back half.</summary>
    public static Vector3 ChimneyOnRoof(float roofTop) => ChimneySpot.Draw().On(roofTop);
}
