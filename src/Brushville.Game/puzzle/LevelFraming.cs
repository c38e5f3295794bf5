using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Tells the camera's framing what the level shows and how much room the interface takes: on the menu the house
/// between the logo and "Tap to play", in play the active wall's cells between the level bar and the swipe hint,
/// and after the last wall the house between the ribbon and the reward with its buttons. It also keeps the lawn
/// reaching past the camera, however far back a wide house puts it.
/// </summary>
public sealed class LevelFraming : Component
{
    /// <summary>
    /// Reference units kept at the top and bottom on the menu: the logo and the row of settings and gems; "Tap to play"
    /// and the corner buttons, with the row of the player's walls above "Tap to play" in a narrow window. A window of at
    /// least <see cref="WideMenuWidth"/> canvas units has that row between the corner buttons, and the house the room above.
    /// </summary>
    public const float MenuTop = 600f, MenuBottom = 650f, WideMenuBottom = 520f;
    /// <summary>The canvas width from which the walls' row fits between the corner buttons.</summary>
    public const float WideMenuWidth = 2200f;

    /// <summary>Whether the window is wide enough for the menu's walls' row to stand between the corner buttons.</summary>
    public static bool WideMenu => Screen.width >= WideMenuWidth * Canvas.ScaleFactorFor(Screen.width, Screen.height);
    /// <summary>In play: the gems, the level bar, the level's ribbon and the skip-wall button; the swipe hint.</summary>
    public const float PlayTop = 420f, PlayBottom = 300f;
    /// <summary>After the last wall: the level bar and the dropped ribbon; the reward and the claim buttons.</summary>
    public const float CompletedTop = 510f, CompletedBottom = 600f;

    /// <summary>How far the lawn reaches beyond the camera's own place on the ground.</summary>
    public const float LawnBeyondCamera = 12f;

    public GameplayController? flow;
    public CameraFraming? framing;

    object? lastSubject;

    public override void Update()
    {
        if (flow == null || framing == null) return;
        framing.axis = flow.cameraAncer?.transform;
        var board = flow.levelStarted && !flow.levelCompleted ? flow.currentWall?.board?.transform : null;
        var house = flow.house?.gameObject;
        framing.board = board;
        framing.house = house;
        (framing.reserveTop, framing.reserveBottom) = flow.levelCompleted ? (CompletedTop, CompletedBottom)
            : flow.levelStarted ? (PlayTop, PlayBottom)
            : (MenuTop, WideMenu ? WideMenuBottom : MenuBottom);
        if (flow.ground?.GetComponent<GroundController>() is { } ground && framing.transform is var camera)
        {
            var offset = camera.position - ground.transform.position;
            ground.ReachAtLeast(new Vector2(offset.X, offset.Z).Length() + LawnBeyondCamera);
        }
        object? subject = board != null ? board : house;
        if (lastSubject == null && subject != null) framing.Snap();
        lastSubject = subject;
    }
}
