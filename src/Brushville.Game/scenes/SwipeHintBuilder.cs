/*
 * Assembles the hint as one object tree: a root near the bottom centre that holds a track, two
 * arrows and a finger moved by an endless tween. Build starts the tween, hands the moving parts
 * and the glide figures to a SwipeHintPointer on the root, then switches the root off and returns
 * its CanvasGroup.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The swipe hint below the wall: a fingertip that glides from side to side between two arrows, without end, until the
/// level points it at a move that paints (<see cref="SwipeHintPointer"/>). It never catches the pointer, so swipes
/// pass through it to the wall; it starts hidden and transparent.
/// </summary>
public static class SwipeHintBuilder
{
    public const float GlideDistance = 150f;
    public const float GlideSeconds = 0.9f;

    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static CanvasGroup Build(Transform canvas)
    {
        var root = UIFactory.CreateRect("SwipeHint", canvas, Bottom, Bottom, new Vector2(0f, 190f), new Vector2(520f, 160f));
        var group = root.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        group.interactable = false;

        var track = ShellUI.Card("Track", root.transform, Vector2.Zero, new Vector2(500f, 70f), ShellColors.Cloud.WithAlpha(0.55f), 35f);
        track.raycastTarget = false;
        var back = Arrow(root.transform, -215f, 180f);
        var ahead = Arrow(root.transform, 215f, 0f);

        var finger = UIFactory.CreateImage("Finger", root.transform, Middle, Middle, new Vector2(-GlideDistance, 0f), new Vector2(110f, 110f),
            ShellColors.Coral, Image.Shape.Circle);
        finger.raycastTarget = false;
        var tip = UIFactory.CreateImage("Tip", finger.transform, Middle, Middle, Vector2.Zero, new Vector2(64f, 64f), ShellColors.Cloud, Image.Shape.Circle);
        tip.raycastTarget = false;
        var fingerTransform = finger.transform;
        // The finger was placed at -150, so one pass to 150 covers 300 units in 0.9 s, and the
        // yoyo makes a round trip of 1.8 s. Only X is rewritten, which leaves Y and Z as they are.
        Tweener.To(() => fingerTransform.localPosition.X, x => fingerTransform.localPosition = fingerTransform.localPosition with { X = x }, GlideDistance, GlideSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(fingerTransform);

        var pointer = root.gameObject.AddComponent<SwipeHintPointer>();
        pointer.track = track.transform;
        pointer.finger = fingerTransform;
        pointer.arrow = ahead;
        pointer.otherArrow = back;
        pointer.glideAcross = GlideDistance;
        pointer.glideSeconds = GlideSeconds;

        // Two things now hide the hint: to show it, a caller must activate the object and also
        // raise the alpha of the returned group from 0.
        root.gameObject.SetActive(false);
        return group;
    }

    static Transform Arrow(Transform parent, float x, float degrees)
    {
        var holder = UIFactory.CreateRect("Arrow", parent, Middle, Middle, new Vector2(x, 0f), new Vector2(70f, 70f));
        ShellIcons.Chevron(holder.transform, 64f, ShellColors.Ink);
        ShellIcons.Turn(holder.transform, degrees);
        // This must follow the chevron's creation, since it reaches only images that already exist
        // under the holder; the argument true includes inactive ones.
        foreach (var image in holder.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
        return holder.transform;
    }
}
