using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Daily;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Walls.Menu;

/// <summary>
/// The player's walls on the main menu, in a row above "Tap to play" (between the corner buttons in a wide window): "Make a wall", "Play a code" (with the layer
/// that takes a code) and the wall of the day with the player's best and streak; a press on it plays that wall, whose
/// code shows while it is played. The code layer is a layer of the stack: the back key closes it.
/// </summary>
public sealed class WallMenuEntries : Component
{
    public PlayCodeLayer? playCode;

    /// <summary>The row's place: just above "Tap to play" (its middle 420 units up, 150 tall), below the house, in the band the menu keeps at the bottom.</summary>
    public const float RowY = 572f, RowHeight = 120f, EntryWidth = 346f, EntryStep = 362f;
    /// <summary>The row's place in a wide window: between the corner buttons and level with them.</summary>
    public const float WideRowY = 170f;

    /// <summary>The row stands between the corner buttons where the window is wide enough, else above "Tap to play".</summary>
    public override void LateUpdate()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        float shift = LevelFraming.WideMenu ? WideRowY - RowY : 0f;
        if (rect.anchoredPosition.Y != shift) rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, shift);
    }

    public static WallMenuEntries Build(Transform menu)
    {
        var root = UIFactory.CreateFill("WallEntries", menu);
        var entries = root.gameObject.AddComponent<WallMenuEntries>();
        root.gameObject.AddComponent<CanvasGroup>();
        var playCode = BuildPlayCode(menu);
        Entry(root.transform, "MakeAWall", -EntryStep, ShellColors.Butter, WallTexts.MakeAWall).onClick.AddListener(PlayCodeLayer.OpenScene);
        Entry(root.transform, "PlayACode", 0f, ShellColors.Sky, WallTexts.PlayACode).onClick.AddListener(playCode.Open);
        entries.playCode = playCode;
        var today = DailyWall.Today;
        var wall = DailyWall.For(today);
        var code = WallCode.Encode(wall);
        var line = WallTexts.WallOfTheDay + "\n" + WallTexts.DayRecord(DailyWall.Best(today), DailyWall.Streak(today));
        Entry(root.transform, "WallOfTheDay", EntryStep, ShellColors.Cream, line)
            .onClick.AddListener(() => PlayCodeLayer.OpenToPlay(wall, code, swipes => DailyWall.RecordPlay(today, swipes)));
        return entries;
    }

    static Button Entry(Transform root, string name, float x, Color color, string label) =>
        EditorUI.Button(name, root, new Vector2(0.5f, 0f), new Vector2(x, RowY), new Vector2(EntryWidth, RowHeight), color, label);

    static PlayCodeLayer BuildPlayCode(Transform menu)
    {
        var layer = ShellUI.Layer("PlayCodeLayer", menu);
        var controller = layer.gameObject.AddComponent<PlayCodeLayer>();
        UILayer.On(layer.gameObject, controller.Close);
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);
        var card = ShellUI.Card("Card", layer.transform, Vector2.Zero, new Vector2(1000f, 640f), ShellColors.Cream, 60f);
        var face = ShellUI.FaceOf(card);
        ShellUI.InkLabel("Title", face, new Vector2(0f, 240f), new Vector2(900f, 100f), WallTexts.PlayACode, 60f);
        ShellUI.InkLabel("Hint", face, new Vector2(0f, 150f), new Vector2(900f, 70f), WallTexts.PasteHint, EditorUI.SmallText);
        var field = ShellUI.Card("Field", face, new Vector2(0f, 50f), new Vector2(900f, 110f), Color.white, 30f);
        var entry = layer.gameObject.AddComponent<TextEntry>();
        // One past the longest code: a paste longer than any code then reads as too long, not as cut.
        entry.maxLength = WallCode.MaxInputLength + 1;
        entry.hint = "BV1-...";
        entry.label = ShellUI.InkLabel("Text", ShellUI.FaceOf(field), Vector2.Zero, new Vector2(860f, 90f), "", EditorUI.SmallText);
        entry.onSubmit = _ => controller.Play();
        controller.entry = entry;
        controller.errorText = ShellUI.Label("Error", face, new Vector2(0f, -55f), new Vector2(900f, 80f), "", EditorUI.TextSize,
            EditorUI.ErrorInk, Color.clear, 0f);
        var middle = new Vector2(0.5f, 0.5f);
        EditorUI.Button("Paste", face, middle, new Vector2(-310f, -190f), new Vector2(270f, 120f), ShellColors.Sky, WallTexts.Paste)
            .onClick.AddListener(controller.Paste);
        EditorUI.Button("PlayCode", face, middle, new Vector2(0f, -190f), new Vector2(270f, 120f), ShellColors.Butter, WallTexts.Play)
            .onClick.AddListener(() => controller.Play());
        EditorUI.Button("CloseCode", face, middle, new Vector2(310f, -190f), new Vector2(270f, 120f), ShellColors.Grey, WallTexts.Back)
            .onClick.AddListener(controller.Close);
        return controller;
    }
}
