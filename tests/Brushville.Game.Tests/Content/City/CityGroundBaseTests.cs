/*
 * Checks that the city's grass base is left out only where the street pieces above hide the gap
 * from a slanted camera, and that the base pieces lie level without overlapping. The constructor
 * resets the engine, builds the ground and sorts its direct children by their material's backdrop
 * flag into base pieces and covering pieces. Both tests then sample a grid of points, with Under
 * deciding whether a piece lies over a point.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.City;

namespace Brushville.Game.Tests.Content.City;

[Collection("Engine")]
public sealed class CityGroundBaseTests
{
    /// <summary>How far the camera's line of sight runs sideways while it drops through the pieces (0.6 units at a 30° slant), with room to spare.</summary>
    const float SightReach = 1.5f;
    const float OldBaseHalfWidth = 200f;

    readonly List<GameObject> basePieces = new();
    readonly List<GameObject> coveringPieces = new();

    public CityGroundBaseTests()
    {
        EngineLoop.ResetAll();
        var ground = CityGround.Build(new GameObject("Street"));
        for (int i = 0; i < ground.transform.childCount; i++)
        {
            var piece = ground.transform.GetChild(i).gameObject;
            var renderer = piece.GetComponent<MeshRenderer>();
            if (renderer == null) continue;
            (renderer.sharedMaterial?.backdrop == true ? basePieces : coveringPieces).Add(piece);
        }
    }

    /// <summary>
    /// Uses only position and scale, so it holds for unturned pieces of unit size. A cylinder
    /// counts as a circle whose radius is half its X scale, anything else as a rectangle.
    /// </summary>
    static bool Under(GameObject piece, float x, float z)
    {
        var p = piece.transform.localPosition;
        var half = piece.transform.localScale / 2f;
        if (piece.GetComponent<MeshRenderer>()!.mesh == Mesh.Primitive(PrimitiveType.Cylinder))
            return new Vector2(x - p.X, z - p.Z).Length() <= half.X;
        return MathF.Abs(x - p.X) <= half.X && MathF.Abs(z - p.Z) <= half.Z;
    }

    bool Covered(float x, float z) => coveringPieces.Any(piece => Under(piece, x, z));

    [Fact]
    public void TheGrassUnderTheStreetIsLeftOutOnlyWhereThePiecesOverItHideItFromTheCamera()
    {
        Assert.True(basePieces.Count > 1);
        int leftOut = 0;
        // Samples the centre of each unit square from -199.5 to 199.5, so one point stands for one
        // square unit.
        for (float x = -OldBaseHalfWidth + 0.5f; x < OldBaseHalfWidth; x += 1f)
            for (float z = -OldBaseHalfWidth + 0.5f; z < OldBaseHalfWidth; z += 1f)
            {
                if (basePieces.Any(piece => Under(piece, x, z))) continue;
                leftOut++;
                // Looks round the point in steps of 22.5 degrees, since the camera may look from
                // any side; at angle 0 the point (10, 10) needs cover at (11.5, 10).
                for (float a = 0; a < MathF.Tau; a += MathF.PI / 8f)
                {
                    float sx = x + SightReach * MathF.Cos(a), sz = z + SightReach * MathF.Sin(a);
                    Assert.True(Covered(sx, sz), $"the grass at ({x}, {z}) is left out, but the ground at ({sx:F1}, {sz:F1}) is open");
                }
            }
        // Without this lower bound, a base with hardly any gaps would pass the loop above.
        Assert.True(leftOut > 100 * 100, $"only {leftOut} square units of the grass are left out");
    }

    [Fact]
    public void TheGrassPiecesLieSideBySideAtTheOldBasesHeight()
    {
        foreach (var piece in basePieces)
        {
            // The upper face is the centre plus half the height, so pieces of different thickness
            // may still lie level.
            Assert.Equal(-0.55f, piece.transform.localPosition.Y + piece.transform.localScale.Y / 2f, 3);
            Assert.Same(basePieces[0].GetComponent<MeshRenderer>()!.sharedMaterial, piece.GetComponent<MeshRenderer>()!.sharedMaterial);
        }
        // Each pair is compared once. The samples lie on half units, so pieces that only touch
        // along a whole-number line do not count as overlapping.
        for (int i = 0; i < basePieces.Count; i++)
            for (int j = i + 1; j < basePieces.Count; j++)
                for (float x = -OldBaseHalfWidth + 0.5f; x < OldBaseHalfWidth; x += 1f)
                    for (float z = -OldBaseHalfWidth + 0.5f; z < OldBaseHalfWidth; z += 1f)
                        Assert.False(Under(basePieces[i], x, z) && Under(basePieces[j], x, z), $"{basePieces[i].name} and {basePieces[j].name} overlap at ({x}, {z})");
    }
}
