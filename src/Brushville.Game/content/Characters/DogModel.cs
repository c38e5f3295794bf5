/*
 * Models the dog's head as balls under the pivot from Begin, and ends with Finish, which adds the
 * motions. Only the head is tinted, so ears, patch and muzzle keep their own colours when the
 * level's paint is applied. The eyes and patch are placed on the head's surface; nose, tongue and
 * mouth on the muzzle's.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The dog: a tan head with floppy brown ears, a patch over one eye, a white muzzle, a black nose and its tongue out.</summary>
public static class DogModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Dog", out var pivot);
        var center = new Vector3(0, 0.26f, 0.04f);
        var size = new Vector3(0.58f, 0.48f, 0.54f);

        Tint(Ball("Head", pivot, center, size, Palette.DogTan), CharacterTextures.Soft(Palette.DogTan, "dog_fur"));
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "EarLeft" : "EarRight", pivot, new Vector3(0.29f * side, 0.3f, 0.04f), new Vector3(0.16f, 0.2f, 0.36f), Palette.DogEar, Lean(-15 * side));
        // Shares x = 0.12 and z = 0.13 with the right eye, so the two must move together. Its
        // front is at y = 0.468 and the eye's at 0.483, which leaves the patch showing as a rim.
        Ball("Patch", pivot, OnFront(center, size, 0.12f, 0.13f, -0.02f), new Vector3(0.2f, 0.05f, 0.21f), Palette.DogEar);

        var muzzleCenter = new Vector3(0, 0.42f, -0.08f);
        var muzzleSize = new Vector3(0.34f, 0.24f, 0.22f);
        Ball("Muzzle", pivot, muzzleCenter, muzzleSize, Palette.DogMuzzle);
        Ball("Nose", pivot, OnFront(muzzleCenter, muzzleSize, 0, -0.01f, -0.005f), new Vector3(0.12f, 0.06f, 0.08f), Palette.Nose);
        // Reaches up to z = -0.125, past the mouth's lowest point at -0.15, so the tongue hangs
        // from the smile.
        Ball("Tongue", pivot, OnFront(muzzleCenter, muzzleSize, 0.025f, -0.165f, -0.01f), new Vector3(0.06f, 0.03f, 0.08f), Palette.Tongue);
        Smile(pivot, OnFront(muzzleCenter, muzzleSize, 0, -0.15f, -0.004f), 0.1f, Palette.Mouth);

        Eyes(pivot, OnFront(center, size, 0, 0.13f, -0.03f), 0.24f, 0.12f);
        return Finish(root, pivot);
    }
}
