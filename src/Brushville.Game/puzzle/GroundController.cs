using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>The ground under the house and the scenery around it, coloured for the level's background.</summary>
public sealed class GroundController : Component
{
    /// <summary>How far the lawn reaches from its centre as the ground is made.</summary>
    public const float Radius = 40f;
    /// <summary>Where the lawn's top lies above the ground's origin (the lawn is as deep below it).</summary>
    public const float TopHeight = 0.55f;

    /// <summary>The soft band that melts the ground's edge into the background.</summary>
    public GameObject? gradient;
    /// <summary>The wider, fainter band further out.</summary>
    public GameObject? gradientBig;
    /// <summary>The backdrop all around.</summary>
    public GameObject? bg;
    /// <summary>
    /// Entries may be null; setBackground skips them.
    /// </summary>
    public List<GameObject?> groundDarkerLines = new();
    public List<GameObject?> groundBrighterLines = new();
    public List<GameObject?> bushes = new();

    /// <summary>How far the lawn reaches from its centre: the prefab's radius, or more once a far camera asked for it.</summary>
    public float lawnRadius = Radius;

    /// <summary>
    /// Grows the lawn (and the soft band at its edge) to at least <paramref name="radius"/>, so that a camera standing
    /// further back than the lawn reaches, for a wide house, never sees its edge as a band at the bottom of the picture.
    /// </summary>
    public void ReachAtLeast(float radius)
    {
        if (radius <= lawnRadius + 1f) return;
        lawnRadius = radius;
        if (gameObject.GetComponent<MeshRenderer>() is { } lawn) lawn.mesh = GroundMeshes.Disc(radius, TopHeight);
        if (gradient != null)
        {
            float k = radius / Radius;
            gradient.transform.localScale = new Vector3(k, gradient.transform.localScale.Y, k);
        }
    }

    /// <summary>
    /// Types without a case of their own get the yellow pair; darker picks the shade for the darker
    /// lines.
    /// </summary>
    public static Color getGroundColor(BACKGROUND_COLOR type, bool darker) => type switch
    {
        BACKGROUND_COLOR.VIOLET => darker ? Color.FromBytes(133, 110, 255) : Color.FromBytes(210, 133, 255),
        BACKGROUND_COLOR.GREEN => darker ? Color.FromBytes(51, 212, 66) : Color.FromBytes(119, 235, 66),
        BACKGROUND_COLOR.BLUE => darker ? Color.FromBytes(51, 212, 255) : Color.FromBytes(105, 237, 255),
        BACKGROUND_COLOR.EPIC_VIOLET => darker ? Color.FromBytes(184, 107, 247) : Color.FromBytes(223, 157, 249),
        _ => darker ? Color.FromBytes(255, 190, 44) : Color.FromBytes(255, 216, 51),
    };

    /// <summary>
    /// EPIC_VIOLET has ground colours but no case here, so it takes the yellow bushes.
    /// </summary>
    public static string BushTexturePath(BACKGROUND_COLOR type) => type switch
    {
        BACKGROUND_COLOR.VIOLET => "Backgrounds/bushes/violet/violet_bush",
        BACKGROUND_COLOR.GREEN => "Backgrounds/bushes/green/green_bush",
        BACKGROUND_COLOR.BLUE => "Backgrounds/bushes/blue/blue_bush",
        _ => "Backgrounds/bushes/yellow/Bush_BG",
    };

    /// <summary>
    /// Falls back to the yellow backdrop in the same way as the bushes.
    /// </summary>
    public static string BackgroundTexturePath(BACKGROUND_COLOR type) => type switch
    {
        BACKGROUND_COLOR.VIOLET => "Backgrounds/bg/violet/violet_background",
        BACKGROUND_COLOR.GREEN => "Backgrounds/bg/green/green_background",
        BACKGROUND_COLOR.BLUE => "Backgrounds/bg/blue/blue_background",
        _ => "Backgrounds/bg/yellow/BACKGROUND",
    };

    /// <summary>Colours the ground, its lines and gradients and dresses the bushes and the backdrop for a background.</summary>
    public void setBackground(BACKGROUND_COLOR type)
    {
        var c = getGroundColor(type, false);
        var d = getGroundColor(type, true);
        // Each texture is loaded once, before the loop, and shared by the bushes.
        var bushTexture = Resources.Load<Texture2D>(BushTexturePath(type));
        var bgTexture = Resources.Load<Texture2D>(BackgroundTexturePath(type));
        foreach (var line in groundDarkerLines) SetColor(line, d);
        foreach (var line in groundBrighterLines) SetColor(line, c);
        foreach (var bush in bushes) SetTexture(bush, bushTexture);
        // The ground's own mesh and both gradient bands take the same lighter colour, so that the
        // bands blend with the ground.
        SetColor(gameObject, c);
        SetTexture(bg, bgTexture);
        SetColor(gradient, c);
        SetColor(gradientBig, c);
    }

    static void SetColor(GameObject? target, Color color)
    {
        var renderer = target?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.color = color;
    }

    static void SetTexture(GameObject? target, Texture2D? texture)
    {
        // When the texture did not load, the object keeps the one it has.
        if (texture == null) return;
        var renderer = target?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.mainTexture = texture;
    }
}
