/*
 * Sets up the wall editor's scene from nothing: camera, light, the wall's view, and one canvas
 * with the edit panel, the play panel and the list of saved walls. Build creates the view and the
 * editor controller first, since the panel builders wire their buttons to that controller. The
 * editor and the play controller share one WallView, so both work on the same wall in the scene.
 * The play controller and the list are handed back and stored on the editor last, so handlers in
 * the edit panel must look them up when pressed.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Content;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;
using Brushville.Game.State;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes "WallEditor", the scene of the player's own walls: the camera and light of play, the wall in the
/// middle, and on one canvas the editor (title, bar, steppers at the top; pieces and actions at the bottom), the
/// bar of a wall being played with its result card, "My walls" and its name entry.
/// </summary>
public static class WallEditorSceneBuilder
{
    public const string SceneName = SceneNames.WallEditor;
    /// <summary>Reference units the interface keeps at the top and at the bottom; the wall is framed between.</summary>
    public const float ReserveTop = 410f, ReserveBottom = 630f;

    /// <summary>
    /// Anchors as fractions of the parent, with y growing upwards: offsets from Top are therefore
    /// negative and offsets from Bottom positive.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Middle = new(0.5f, 0.5f);

    /// <summary>The pieces of the palette: the table's tool, the width and height its label names, the piece (null is the eraser).</summary>
    static readonly (string tool, string width, string height, string? piece)[] Palette =
    [
        ("start", "", "", WallPieces.Start.Name), ("erase", "", "", null), ("board", "", "", "Wood_Bord_Main_1x1"), ("bush", "", "", "Bush_Small_1x1_T1"),
        ("window", "1", "1", "Window_1x1"), ("window", "1", "2", "Window_1x2"), ("window", "2", "1", "Window_2x1"), ("window", "2", "2", "Window_2x2"),
        ("window", "2", "3", "Window_2x3"), ("door", "", "", "Door_2x4"), ("board_low", "", "", "Wood_Bord_Base_1x1"),
    ];

    /// <summary>The object name of a palette button: the same in every language.</summary>
    public static string ToolName(string? piece) => "Tool " + (piece ?? "Erase");

    /// <summary>
    /// Creates the scene's objects and returns nothing; what must be reached later hangs on the
    /// editor controller's fields.
    /// </summary>
    public static void Build()
    {
        // Creates the sounds only when no instance exists, so one that is already there is kept.
        if (SoundSingleton.Instance == null) SoundSingleton.Create(SoundLibrary.All);
        RenderSettings.ambientLight = new Color(0.62f, 0.62f, 0.66f);
        var camObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // Distance and field of view come from the gameplay scene, so that a wall has the same
        // perspective here as in play.
        camObject.transform.localPosition = new Vector3(0f, 0f, Scenes.GameplaySceneBuilder.CameraDistance);
        var cam = camObject.AddComponent<Camera>();
        cam.fieldOfView = Scenes.GameplaySceneBuilder.FieldOfView;
        // The qualifier is needed: a bare Palette would mean this class's own table of tools.
        cam.backgroundColor = Content.Palette.Background;
        cam.nearClipPlane = 1f;
        cam.farClipPlane = 400f;
        var framing = camObject.AddComponent<CameraFraming>();
        // Must match the camera's own field of view set above; change the two together.
        framing.referenceFieldOfView = Scenes.GameplaySceneBuilder.FieldOfView;
        // The reserves have to cover the controls laid out below. At the top the steppers end 390
        // units down (340 + 50), within 410; at the bottom the first palette row ends at 605 (555
        // + 50), within 630. Moving either row outwards from its edge calls for a larger reserve.
        framing.reserveTop = ReserveTop;
        framing.reserveBottom = ReserveBottom;
        var lightObject = new GameObject("Directional Light");
        lightObject.transform.localEulerAngles = new Vector3(50f, -30f, 0f);
        lightObject.AddComponent<Light>().intensity = 0.55f;

        var holder = new GameObject("WallEditor");
        var view = new WallView(holder.transform, cam, framing);
        var editor = holder.AddComponent<WallEditorController>();
        editor.view = view;
        var canvas = UIFactory.CreateCanvas("WallEditorCanvas").transform;
        BuildEditPanel(canvas, editor);
        // The play panel gets the same view as the editor instead of making one of its own.
        editor.player = BuildPlayPanel(canvas, editor, view);
        editor.myWalls = BuildMyWalls(canvas, editor);
    }

    /// <summary>
    /// Fills the editor's fields for every text and button it has to change later; buttons with a
    /// fixed role are only wired and not kept. The panel is left active, while the play panel
    /// starts hidden.
    /// </summary>
    static void BuildEditPanel(Transform canvas, WallEditorController editor)
    {
        var panel = UIFactory.CreateFill("EditPanel", canvas).transform;
        editor.editPanel = panel.gameObject;
        // Leaving through the layer and pressing Back run the same method, so both ways out behave
        // alike.
        UILayer.On(panel.gameObject, WallEditorController.BackToMenu);
        editor.cursor = panel.gameObject.AddComponent<WallCursor>();
        editor.cursor.editor = editor;
        EditorUI.Button("Back", panel, TopLeft, new Vector2(130f, -85f), new Vector2(220f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.Back)
            .onClick.AddListener(WallEditorController.BackToMenu);
        editor.title = EditorUI.Bar("Title", panel, Top, new Vector2(0f, -85f), new Vector2(500f, EditorUI.TwoLines), WallTexts.EditorTitle);
        // The list is built after this panel, so editor.myWalls is still null here. The lambda
        // reads it at the press, and does nothing if it is null.
        EditorUI.Button("MyWalls", panel, TopRight, new Vector2(-150f, -85f), new Vector2(260f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.MyWalls)
            .onClick.AddListener(() => editor.myWalls?.Open());
        editor.status = EditorUI.Bar("Status", panel, Top, new Vector2(0f, -222f), new Vector2(1040f, EditorUI.TwoLines), WallTexts.Checking);

        // Shows the default size until the editor writes the draft's real one. The label spans
        // -415 to -145, leaving 5 units to the stepper on either side.
        editor.rowsText = EditorUI.Bar("Rows", panel, Top, new Vector2(-280f, -340f), new Vector2(270f, 100f), WallTexts.Rows(WallDraft.DefaultRows));
        // The draft is read at each press, so steps count from the current size and the other
        // dimension is passed on unchanged. The limits are not checked here: Resize gets the plain
        // result, for example 4 from 5 rows.
        Stepper(panel, "RowsLess", new Vector2(-470f, -340f), "-", () => editor.Resize(editor.draft.wall.rows - 1, editor.draft.wall.columns));
        Stepper(panel, "RowsMore", new Vector2(-90f, -340f), "+", () => editor.Resize(editor.draft.wall.rows + 1, editor.draft.wall.columns));
        editor.columnsText = EditorUI.Bar("Columns", panel, Top, new Vector2(280f, -340f), new Vector2(270f, 100f), WallTexts.Columns(WallDraft.DefaultColumns));
        Stepper(panel, "ColumnsLess", new Vector2(90f, -340f), "-", () => editor.Resize(editor.draft.wall.rows, editor.draft.wall.columns - 1));
        Stepper(panel, "ColumnsMore", new Vector2(470f, -340f), "+", () => editor.Resize(editor.draft.wall.rows, editor.draft.wall.columns + 1));

        // Table order is screen order, so moving an entry in Palette moves its button.
        for (int i = 0; i < Palette.Length; i++)
        {
            var (tool, width, height, name) = Palette[i];
            // First throws when no piece has the name, so a piece renamed in WallPieces but not in
            // the table stops the scene from being built. A null name skips the search and stays
            // null, which selects the eraser.
            var piece = name == null ? null : WallPieces.All.First(p => p.Name == name);
            var label = WallTexts.Tool(tool, width, height);
            // Three to a row, filled from the left and downwards. Entry 7, the 2 × 2 window, has 7
            // % 3 = 1 and 7 / 3 = 2, which gives (0, 335). The eleven entries take four rows, the
            // last at 225.
            var position = new Vector2(-350f + 350f * (i % 3), 555f - 110f * (i / 3));
            var button = EditorUI.Button(ToolName(name), panel, Bottom, position, new Vector2(340f, 100f), ShellColors.Cream, label);
            // The variable piece is declared inside the loop, so each handler keeps its own piece
            // and not the last one.
            button.onClick.AddListener(() => editor.SelectTool(piece));
            // Pairs each button with its piece, so the editor can tell which button belongs to the
            // chosen tool.
            editor.tools.Add((button, piece));
        }

        // The five buttons of this row are packed by hand from -529 to 529 with 8 units between
        // neighbours: Undo ends at -323 and Redo starts at -315. A change to one width means
        // shifting the rest.
        editor.undoButton = EditorUI.Button("Undo", panel, Bottom, new Vector2(-426f, 85f), new Vector2(206f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.Undo);
        editor.undoButton.onClick.AddListener(editor.Undo);
        editor.redoButton = EditorUI.Button("Redo", panel, Bottom, new Vector2(-220f, 85f), new Vector2(190f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.Redo);
        editor.redoButton.onClick.AddListener(editor.Redo);
        editor.playButton = EditorUI.Button("Play", panel, Bottom, new Vector2(-32f, 85f), new Vector2(170f, EditorUI.TwoLines), ShellColors.Butter, WallTexts.Play);
        editor.playButton.onClick.AddListener(() => editor.Play());
        editor.saveButton = EditorUI.Button("Save", panel, Bottom, new Vector2(179f, 85f), new Vector2(236f, EditorUI.TwoLines), ShellColors.Butter, WallTexts.Save);
        editor.saveButton.onClick.AddListener(editor.Save);
        editor.copyButton = EditorUI.Button("CopyCode", panel, Bottom, new Vector2(417f, 85f), new Vector2(224f, EditorUI.TwoLines), ShellColors.Butter, WallTexts.CopyCode);
        editor.copyButton.onClick.AddListener(editor.CopyCode);
    }

    /// <summary>
    /// One square step button at the top edge; the step runs as given on each press, and the
    /// caller's lambda decides which dimension changes.
    /// </summary>
    static void Stepper(Transform panel, string name, Vector2 position, string sign, Action step) =>
        EditorUI.Button(name, panel, Top, position, new Vector2(100f, 100f), ShellColors.Sky, sign).onClick.AddListener(step);

    /// <summary>
    /// Builds the panel for trying a wall and returns its controller, which sits on the panel it
    /// shows and hides. The layer, the Edit button at the top and the Edit button on the result
    /// card all end in Stop, so play is left by one path.
    /// </summary>
    static WallPlayController BuildPlayPanel(Transform canvas, WallEditorController editor, WallView view)
    {
        var panel = UIFactory.CreateFill("PlayPanel", canvas).transform;
        var player = panel.gameObject.AddComponent<WallPlayController>();
        player.view = view;
        player.editor = editor;
        player.panel = panel.gameObject;
        UILayer.On(panel.gameObject, player.Stop);
        EditorUI.Button("Edit", panel, TopLeft, new Vector2(130f, -85f), new Vector2(220f, EditorUI.TwoLines), ShellColors.Sky, WallTexts.Edit)
            .onClick.AddListener(player.Stop);
        player.swipeText = EditorUI.Bar("Swipes", panel, Top, new Vector2(0f, -85f), new Vector2(440f, EditorUI.TwoLines), WallTexts.Swipes(0));
        // Empty until the controller has a code to show.
        player.codeText = EditorUI.Bar("Code", panel, Top, new Vector2(0f, -222f), new Vector2(1040f, EditorUI.TwoLines), "");

        var card = ShellUI.Card("Result", panel, Vector2.Zero, new Vector2(1000f, 400f), ShellColors.Cream, 50f);
        // The card is created around the centre and then tied to the bottom edge. Anchors go
        // first, because the position is measured from them. With its centre at 240 and a height
        // of 400 it covers 40 to 440, inside the 630 units kept free of the wall.
        card.rectTransform.anchorMin = card.rectTransform.anchorMax = Bottom;
        card.rectTransform.anchoredPosition = new Vector2(0f, 240f);
        var face = ShellUI.FaceOf(card);
        player.resultText = ShellUI.InkLabel("Text", face, new Vector2(0f, 90f), new Vector2(920f, 130f), "", 56f);
        player.resultText.minFontSize = EditorUI.SmallText;
        EditorUI.Button("Again", face, Middle, new Vector2(-310f, -80f), new Vector2(280f, 120f), ShellColors.Butter, WallTexts.Again)
            .onClick.AddListener(player.Again);
        EditorUI.Button("Edit", face, Middle, new Vector2(0f, -80f), new Vector2(280f, 120f), ShellColors.Sky, WallTexts.Edit)
            .onClick.AddListener(player.Stop);
        EditorUI.Button("Menu", face, Middle, new Vector2(310f, -80f), new Vector2(280f, 120f), ShellColors.Sky, WallTexts.Menu)
            .onClick.AddListener(WallEditorController.BackToMenu);
        player.resultCard = card.gameObject;
        // The card is switched off separately from the panel, so that showing the panel for a new
        // game does not bring up an empty result.
        card.gameObject.SetActive(false);
        panel.gameObject.SetActive(false);
        return player;
    }

    /// <summary>
    /// Builds the list of saved walls and, inside its layer, the name entry. The rows themselves
    /// are not made here: the panel gets an empty container, a text for when there are no walls,
    /// and a page label to fill.
    /// </summary>
    static MyWallsPanel BuildMyWalls(Transform canvas, WallEditorController editor)
    {
        var layer = ShellUI.Layer("MyWalls", canvas);
        var panel = layer.gameObject.AddComponent<MyWallsPanel>();
        panel.editor = editor;
        panel.layer = layer.gameObject;
        UILayer.On(layer.gameObject, panel.Close);
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);
        var card = ShellUI.Card("Card", layer.transform, Vector2.Zero, new Vector2(1040f, 1280f), ShellColors.Cream, 60f);
        var face = ShellUI.FaceOf(card);
        ShellUI.InkLabel("Title", face, new Vector2(0f, 560f), new Vector2(900f, 110f), WallTexts.MyWalls, 64f);
        // The position is that of the container's centre, so half its height is taken off to hold
        // the top edge 150 units below the card's top, whatever PerPage and RowHeight are.
        panel.rows = UIFactory.CreateRect("Rows", face, Top, Top, new Vector2(0f, -150f - MyWallsPanel.PerPage * MyWallsPanel.RowHeight / 2f),
            new Vector2(1000f, MyWallsPanel.PerPage * MyWallsPanel.RowHeight)).transform;
        panel.emptyText = ShellUI.InkLabel("Empty", face, new Vector2(0f, 200f), new Vector2(900f, 100f), WallTexts.NoWalls, EditorUI.TextSize);
        // Page takes a step relative to the current page, not a page number.
        EditorUI.Button("Previous", face, Middle, new Vector2(-200f, -400f), new Vector2(120f, 100f), ShellColors.Sky, "<")
            .onClick.AddListener(() => panel.Page(-1));
        panel.pageText = ShellUI.InkLabel("Page", face, new Vector2(0f, -400f), new Vector2(240f, 100f), "1 / 1", EditorUI.TextSize);
        EditorUI.Button("Next", face, Middle, new Vector2(200f, -400f), new Vector2(120f, 100f), ShellColors.Sky, ">")
            .onClick.AddListener(() => panel.Page(1));
        EditorUI.Button("NewWall", face, Middle, new Vector2(-220f, -530f), new Vector2(360f, 110f), ShellColors.Butter, WallTexts.NewWall)
            .onClick.AddListener(panel.NewWall);
        EditorUI.Button("Close", face, Middle, new Vector2(220f, -530f), new Vector2(360f, 110f), ShellColors.Sky, WallTexts.Back)
            .onClick.AddListener(panel.Close);

        // A child of the list's layer, so it is hidden along with the list. It registers its own
        // way out, which cancels the renaming and leaves the list open.
        var naming = ShellUI.Layer("NameEntry", layer.transform);
        panel.nameLayer = naming.gameObject;
        UILayer.On(naming.gameObject, panel.CancelRename);
        ShellUI.Backdrop("Backdrop", naming.transform, ShellColors.Backdrop);
        var nameCard = ShellUI.Card("Card", naming.transform, Vector2.Zero, new Vector2(1000f, 460f), ShellColors.Cream, 60f);
        var nameFace = ShellUI.FaceOf(nameCard);
        ShellUI.InkLabel("Hint", nameFace, new Vector2(0f, 140f), new Vector2(900f, 90f), WallTexts.NameHint, EditorUI.TextSize);
        var field = ShellUI.Card("Field", nameFace, new Vector2(0f, 20f), new Vector2(860f, 110f), Color.white, 30f);
        var entry = naming.gameObject.AddComponent<TextEntry>();
        // The limit comes from MyWalls, so typing stops at the length set there for names.
        entry.maxLength = MyWalls.MaxNameLength;
        entry.label = ShellUI.InkLabel("Text", ShellUI.FaceOf(field), Vector2.Zero, new Vector2(820f, 90f), "", EditorUI.TextSize);
        // Submitting from the entry and pressing Keep both finish in FinishRename. The button has
        // to pass the text itself, and reads it at the press, not now while it is still empty.
        entry.onSubmit = panel.FinishRename;
        panel.nameEntry = entry;
        EditorUI.Button("Keep", nameFace, Middle, new Vector2(0f, -140f), new Vector2(300f, 110f), ShellColors.Butter, WallTexts.KeepName)
            .onClick.AddListener(() => panel.FinishRename(entry.text));
        return panel;
    }
}
