using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>Authoring aid on a board: keeps its scale at whole cells while a template is edited; idle in play.</summary>
public sealed class BoardScaleHelper : Component
{
    public override void Update()
    {
        if (Application.isPlaying) return;
        transform.localScale = GridRules.BoardScale(transform.localScale);
    }
}
