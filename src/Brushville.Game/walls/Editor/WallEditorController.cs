using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content.Walls;
using Brushville.Game.Puzzle;
using Brushville.Game.State;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Walls.Editor;

/// <summary>
/// The wall editor: a press on a cell puts the chosen piece there (a drag puts more), the right button or the
/// eraser takes objects away, Ctrl+Z and Ctrl+Y undo and redo, the steppers size the wall. After every change
/// the wall is drawn anew and checked; the bar says whether and in how few swipes it can be painted, and the
/// cells no swipe reaches get a red dot. Only a paintable wall can be played to the end, saved or shared.
/// The keyboard and gamepad reach the cells through the <see cref="WallCursor"/>. The editor, the wall being played,
/// "My walls" and its name entry are layers of the stack: the back key (Escape, the gamepad's B) closes the top one,
/// and from the editor itself goes back to the menu.
/// </summary>
public sealed class WallEditorController : Component
{
    /// <summary>How long a line about a save or a copy stands in the bar.</summary>
    public const float NoteSeconds = 4f;

    public readonly WallDraft draft = new();
    public readonly WallCheck check = new();
    public WallView? view;
    public WallPlayController? player;
    public MyWallsPanel? myWalls;
    public WallCursor? cursor;

    public GameObject? editPanel;
    public Text? title, status, rowsText, columnsText;
    public Button? undoButton, redoButton, saveButton, copyButton, playButton;
    public readonly List<(Button button, WallPiece? piece)> tools = new();

    /// <summary>The chosen piece; null is the eraser.</summary>
    public WallPiece? tool = WallPieces.All[7];
    /// <summary>The name the wall is saved under, once it is.</summary>
    public string? wallName;
    /// <summary>The code copied last, for the tests and the note.</summary>
    public string? lastCode;

    int shownVersion = -1;
    bool stroke, erasing;
    (int x, int z)? lastCell;
    string? note;
    float noteUntil;
    Func<bool>? claim;

    public override void Start()
    {
        claim = ClaimsArrows;
        Focus.arrowsClaimed = claim;
        var request = WallSceneRequest.Take();
        if (request.Wall != null) draft.Load(request.Wall);
        wallName = request.Name;
        SelectTool(tool);
        if (!request.PlayAtOnce || request.Wall == null) return;
        Log.Info($"Playing a wall of {request.Wall.rows}x{request.Wall.columns} with {request.Wall.objects.Count} objects");
        Play(request.OnPainted, request.Code);
    }

    public bool Editing => editPanel != null && editPanel.activeSelf && myWalls?.IsOpen != true;

    public override void Update()
    {
        if (Input.GetBackDown()) { LayerStack.Back(); return; }
        if (player != null && player.Playing) return;
        if (shownVersion != draft.version) Redraw();
        if (check.Poll()) ShowStatus();
        if (note != null && Time.unscaledTime >= noteUntil) { note = null; ShowStatus(); }
        if (!Editing) return;
        if (Input.control && Input.GetKeyDown(KeyCode.Z)) draft.Undo();
        else if (Input.control && Input.GetKeyDown(KeyCode.Y)) draft.Redo();
        ReadPointer();
    }

    public override void OnDestroy()
    {
        if (Focus.arrowsClaimed == claim) Focus.arrowsClaimed = null;
    }

    /// <summary>The arrows that move the cursor on the wall go to the wall, not to the focus.</summary>
    bool ClaimsArrows() => cursor?.ClaimsArrows() == true;

    public static void BackToMenu() =>
        Var.ChangeScene(SceneNames.Gameplay, GameplayController.SceneFadeColor, GameplayController.SceneFadeDamp);

    void ReadPointer()
    {
        bool left = Input.GetMouseButton(0), right = Input.GetMouseButton(1);
        if (!stroke)
        {
            if (!Input.GetMouseButtonDown(0) && !Input.GetMouseButtonDown(1)) return;
            if (EventSystem.IsPointerOverUI()) return;
            stroke = true;
            erasing = Input.GetMouseButtonDown(1) || tool == null;
            lastCell = null;
            draft.BeginStroke();
        }
        if (!(erasing ? left || right : left))
        {
            stroke = false;
            draft.EndStroke();
            return;
        }
        var cell = view?.CellAt(new System.Numerics.Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        if (cell == null || cell == lastCell) return;
        lastCell = cell;
        var (x, z) = cell.Value;
        cursor?.MoveTo(x, z);
        if (erasing) draft.Erase(x, z);
        else draft.Place(tool!, x, z);
    }

    public void SelectTool(WallPiece? piece)
    {
        tool = piece;
        foreach (var (button, p) in tools)
            if (button.targetGraphic is Image face) face.color = p == piece ? Shell.ShellColors.Butter : Shell.ShellColors.Cream;
    }

    /// <summary>The chosen tool used once on a cell, as a click there: the chosen piece put, or what covers it erased.</summary>
    public void ApplyAt(int x, int z)
    {
        if (!Editing) return;
        draft.BeginStroke();
        if (tool == null) draft.Erase(x, z);
        else draft.Place(tool, x, z);
        draft.EndStroke();
    }

    public void Resize(int rows, int columns) => draft.Resize(rows, columns);
    public void Undo() => draft.Undo();
    public void Redo() => draft.Redo();

    /// <summary>Starts over on a new wall of the default size.</summary>
    public void NewWall()
    {
        draft.Load(WallDraft.Blank(WallDraft.DefaultRows, WallDraft.DefaultColumns));
        wallName = null;
    }

    public void Open(string name, WallTemplate wall)
    {
        draft.Load(wall);
        wallName = name;
    }

    public void Save()
    {
        if (!Paintable()) return;
        wallName ??= MyWalls.FreeName();
        MyWalls.Save(wallName, draft.wall);
        Note(WallTexts.Saved(wallName));
    }

    public void CopyCode()
    {
        if (!Paintable()) return;
        lastCode = WallCode.Encode(draft.wall);
        Application.clipboard.SetText(lastCode);
        Note(WallTexts.Copied(lastCode));
    }

    public void Play(Action<int>? onPainted = null, string? code = null)
    {
        if (player == null) return;
        if (shownVersion != draft.version) Redraw();
        if (editPanel != null) editPanel.SetActive(false);
        player.Begin(draft.wall, check, onPainted, code);
    }

    /// <summary>Back from playing: the wall is drawn for editing again.</summary>
    public void EndPlay()
    {
        if (editPanel != null) editPanel.SetActive(true);
        shownVersion = -1;
    }

    bool Paintable()
    {
        if (shownVersion != draft.version) Redraw();
        if (check.paintability?.Paintable == true) return true;
        Note(WallTexts.NotSavedUnpaintable);
        return false;
    }

    void Note(string line)
    {
        note = line;
        noteUntil = Time.unscaledTime + NoteSeconds;
        ShowStatus();
    }

    void Redraw()
    {
        shownVersion = draft.version;
        view?.Show(draft.wall, false);
        check.Start(draft.wall, draft.version);
        if (check.paintability is { } p) view?.Mark(p.unreachable);
        if (rowsText != null) rowsText.text = WallTexts.Rows(draft.wall.rows);
        if (columnsText != null) columnsText.text = WallTexts.Columns(draft.wall.columns);
        if (title != null) title.text = wallName ?? WallTexts.EditorTitle;
        if (undoButton != null) undoButton.interactable = draft.CanUndo;
        if (redoButton != null) redoButton.interactable = draft.CanRedo;
        ShowStatus();
    }

    void ShowStatus()
    {
        if (status != null) status.text = note ?? check.Line();
    }
}
