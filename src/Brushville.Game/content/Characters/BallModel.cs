/*
 * Build assembles the ball under a pivot handed out by Begin, then passes root and pivot to Finish
 * for the returned object. The face is placed by OnFront from the same center and size as the
 * ball, so resizing the ball moves the face with it.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The beach ball: coloured wedges from pole to pole and a happy face.</summary>
public static class BallModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Ball", out var pivot);
        var center = new Vector3(0, 0.32f, 0);
        var size = new Vector3(0.8f, 0.62f, 0.8f);
        // The first wedge straddles the texture seam: with six colours, u = 0.95 gives index 6,
        // which wraps to 0, red again.
        var wedges = CharacterTextures.Wedges("ball_wedges", 0.07f,
            Palette.BallRed, Palette.White, Palette.BallYellow, Palette.BallBlue, Palette.White, Palette.BallGreen);
        // Size is in model axes with z up; Upright stands the ball's own y axis along z, so Y and
        // Z are swapped here.
        Tint(Ball("Ball", pivot, center, new Vector3(size.X, size.Z, size.Y), Palette.White, Upright), wedges);

        Eyes(pivot, OnFront(center, size, 0, 0.07f, -0.02f), 0.26f, 0.14f);
        Cheeks(pivot, OnFront(center, size, 0, -0.06f, -0.03f), 0.4f, 0.09f);
        Smile(pivot, OnFront(center, size, 0, -0.1f, -0.005f), 0.12f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
