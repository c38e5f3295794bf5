using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>Authoring aid: sits at the board's lower left corner and snaps its children to whole cells; idle in play.</summary>
public sealed class StartPositionHelper : Component
{
    public GameObject? board;

    public override void Update()
    {
        if (Application.isPlaying || board == null) return;
        transform.localPosition = GridRules.StartHolderPosition(board.transform.localScale);
        foreach (var child in transform.children) child.localPosition = GridRules.SnapToCell(child.localPosition);
    }
}
