using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.Puzzle;

/// <summary>The wall preview for designers: every wall placed under <see cref="levelParent"/> is prepared and shows its painter.</summary>
public sealed class ComposerController : Component
{
    public GameObject? levelParent;

    public override void Start()
    {
        Application.targetFrameRate = 60;
        if (levelParent == null) return;
        foreach (var child in levelParent.transform.children.ToArray())
        {
            var wall = child.gameObject.GetComponent<WallController>();
            if (wall == null) continue;
            wall.prepare();
            wall.showPainter(false);
        }
    }
}
