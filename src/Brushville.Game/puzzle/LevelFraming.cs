using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Tells the camera's framing what the level shows and how much room the interface takes: on the menu the house
/// between the logo and "Tap to play", in play the active wall's cells between the level bar and the swipe hint,
/// and after the last wall the house between the ribbon and the reward with its buttons.
/// </summary>
public sealed class LevelFraming : Component
{
    /// <summary>Reference units kept at the top and bottom on the menu: the logo and the row of settings and gems; "Tap to play" and the corner buttons.</summary>
    public const float MenuTop = 600f, MenuBottom = 520f;
    /// <summary>In play: the gems, the level bar, the level's ribbon and the skip-wall button; the swipe hint.</summary>
    public const float PlayTop = 420f, PlayBottom = 300f;
    /// <summary>After the last wall: the level bar and the dropped ribbon; the reward and the claim buttons.</summary>
    public const float CompletedTop = 510f, CompletedBottom = 600f;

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
            : (MenuTop, MenuBottom);
        object? subject = board != null ? board : house;
        if (lastSubject == null && subject != null) framing.Snap();
        lastSubject = subject;
    }
}
