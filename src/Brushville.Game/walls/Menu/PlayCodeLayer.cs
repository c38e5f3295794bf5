using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Walls.Menu;

/// <summary>
/// "Play a code": the player pastes (Ctrl+V or the Paste button) or types a share code, and Play opens its wall to
/// be played. A code that does not give a playable wall gets its one line under the field and nothing else happens.
/// </summary>
public sealed class PlayCodeLayer : Component
{
    public TextEntry? entry;
    public Text? errorText;

    public bool IsOpen => gameObject.activeSelf;

    public void Open()
    {
        gameObject.SetActive(true);
        entry?.SetText("");
        if (errorText != null) errorText.text = "";
    }

    public void Close() => gameObject.SetActive(false);

    public void Paste() => entry?.Paste();

    /// <summary>Plays the code in the field; false (with the line shown) when it gives no playable wall.</summary>
    public bool Play() => Play(entry?.text ?? "");

    public bool Play(string code)
    {
        var result = WallCode.DecodePlayable(code);
        if (!result.Ok)
        {
            if (errorText != null) errorText.text = WallTexts.Of(result.Problem!.Value);
            return false;
        }
        Close();
        OpenToPlay(result.Wall!, WallCode.Encode(result.Wall!));
        return true;
    }

    /// <summary>Opens the wall scene on a wall to play at once, its code shown while it is played.</summary>
    public static void OpenToPlay(Content.Walls.WallTemplate wall, string code, Action<int>? onPainted = null)
    {
        WallSceneRequest.pending = new WallSceneRequest(wall, true, null, onPainted, code);
        OpenScene();
    }

    public static void OpenScene() =>
        Var.ChangeScene(SceneNames.WallEditor, Puzzle.GameplayController.SceneFadeColor, Puzzle.GameplayController.SceneFadeDamp);
}
