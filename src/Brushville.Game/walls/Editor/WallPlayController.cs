using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// A player's wall played as a one-wall level: the painter on its start, the swipes counted, and when no cell is
/// left the card with the count beside the fewest swipes the wall needs, told to whoever asked (the wall of the day
/// keeps it).
/// </summary>
public sealed class WallPlayController : Component
{
    public WallView? view;
    public WallEditorController? editor;
    public GameObject? panel, resultCard;
    public Text? swipeText, resultText, codeText;

    WallTemplate? template;
    WallCheck? check;
    WallController? wall;
    Action<int>? onPainted;

    public bool Playing { get; private set; }
    public bool Painted { get; private set; }
    public int swipes { get; private set; }

    public override void OnEnable() => BoardController.onSuccessMovement += OnSwipe;
    public override void OnDisable() => BoardController.onSuccessMovement -= OnSwipe;

    /// <summary>Plays a wall; <paramref name="code"/>, when given, shows under the swipe count.</summary>
    public void Begin(WallTemplate wallTemplate, WallCheck wallCheck, Action<int>? painted, string? code = null)
    {
        if (codeText != null)
        {
            codeText.text = code == null ? "" : WallTexts.CodeOfWall(code);
            codeText.transform.parent!.parent!.gameObject.SetActive(code != null);
        }
        template = wallTemplate;
        check = wallCheck;
        onPainted = painted;
        Again();
    }

    /// <summary>The same wall from the start.</summary>
    public void Again()
    {
        if (view == null || template == null) return;
        wall = view.Show(template, true);
        swipes = 0;
        Painted = false;
        Playing = true;
        panel?.SetActive(true);
        resultCard?.SetActive(false);
        ShowCount();
    }

    /// <summary>Back to the editor.</summary>
    public void Stop()
    {
        Playing = false;
        panel?.SetActive(false);
        editor?.EndPlay();
    }

    public override void Update()
    {
        if (!Playing) return;
        check?.Poll();
        if (Painted || wall == null || !wall.isFullyPainted) return;
        Painted = true;
        wall.canPaint = false;
        onPainted?.Invoke(swipes);
        if (resultText != null) resultText.text = WallTexts.Painted(swipes, check?.swipes ?? swipes);
        resultCard?.SetActive(true);
    }

    void OnSwipe(MOVE_SIDE side)
    {
        if (!Playing || Painted) return;
        swipes++;
        ShowCount();
    }

    void ShowCount()
    {
        if (swipeText != null) swipeText.text = WallTexts.Swipes(swipes);
    }
}
