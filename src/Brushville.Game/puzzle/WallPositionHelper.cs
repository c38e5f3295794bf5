using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>Authoring aid: while snapping is on, sits at the board's upper right corner; idle in play.</summary>
public sealed class WallPositionHelper : Component
{
    public GameObject? board;
    public bool positionSnaping = true;

    public override void Update()
    {
        if (Application.isPlaying || board == null || !positionSnaping) return;
        transform.localPosition = GridRules.WallHolderPosition(board.transform.localScale);
    }
}
