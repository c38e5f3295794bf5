using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Daily;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Walls.Menu;

/// <summary>
/// The player's walls on the main menu: "Make a wall" and "Play a code" at the left edge, the layer that takes a
/// code, and at the right edge the wall of the day with the player's best, the streak and the day's code; a press on
/// it plays that wall. <see cref="CloseLayer"/> is the back key's way to close the code layer.
/// </summary>
public sealed class WallMenuEntries : Component
{
    public PlayCodeLayer? playCode;

    /// <summary>Closes the code layer if it is open; true when it was.</summary>
    public bool CloseLayer()
    {
        if (playCode == null || !playCode.IsOpen) return false;
        playCode.Close();
        return true;
    }

    public static WallMenuEntries Build(Transform menu)
    {
        var root = UIFactory.CreateFill("WallEntries", menu);
        var entries = root.gameObject.AddComponent<WallMenuEntries>();
        root.gameObject.AddComponent<CanvasGroup>();
        var left = new Vector2(0f, 0.5f);
        EditorUI.Button("MakeAWall", root.transform, left, new Vector2(140f, 170f), new Vector2(250f, 110f), ShellColors.Butter, WallTexts.MakeAWall)
            .onClick.AddListener(PlayCodeLayer.OpenScene);
        var playCode = BuildPlayCode(menu);
        EditorUI.Button("PlayACode", root.transform, left, new Vector2(140f, 40f), new Vector2(250f, 110f), ShellColors.Sky, WallTexts.PlayACode)
            .onClick.AddListener(playCode.Open);
        entries.playCode = playCode;
        BuildDaily(root.transform, DailyWall.Today);
        return entries;
    }

    static void BuildDaily(Transform root, DateOnly today)
    {
        var wall = DailyWall.For(today);
        var card = ShellUI.Card("WallOfTheDay", root, Vector2.Zero, new Vector2(250f, 500f), ShellColors.Cream, 40f);
        card.rectTransform.anchorMin = card.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        card.rectTransform.anchoredPosition = new Vector2(-140f, 90f);
        var face = ShellUI.FaceOf(card);
        var button = card.gameObject.AddComponent<Button>();
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        button.onClick.AddListener(() => PlayCodeLayer.OpenToPlay(wall, swipes => DailyWall.RecordPlay(today, swipes)));
        Line(face, "Title", 180f, 100f, WallTexts.WallOfTheDay);
        Line(face, "Best", 75f, 100f, WallTexts.DayBest(DailyWall.Best(today)));
        Line(face, "Streak", -15f, 60f, WallTexts.Streak(DailyWall.Streak(today)));
        Line(face, "Code", -150f, 170f, InLines(WallCode.Encode(wall)));
    }

    /// <summary>A code two groups a line, so that it fits the card.</summary>
    static string InLines(string code)
    {
        var groups = code.Split('-');
        return string.Join("\n", Enumerable.Range(0, (groups.Length + 1) / 2).Select(i => string.Join("-", groups.Skip(i * 2).Take(2))));
    }

    static void Line(Transform face, string name, float y, float height, string text)
    {
        var label = ShellUI.InkLabel(name, face, new Vector2(0f, y), new Vector2(226f, height), text, EditorUI.SmallText);
        label.minFontSize = EditorUI.SmallText;
    }

    static PlayCodeLayer BuildPlayCode(Transform menu)
    {
        var layer = ShellUI.Layer("PlayCodeLayer", menu);
        var controller = layer.gameObject.AddComponent<PlayCodeLayer>();
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);
        var card = ShellUI.Card("Card", layer.transform, Vector2.Zero, new Vector2(1000f, 640f), ShellColors.Cream, 60f);
        var face = ShellUI.FaceOf(card);
        ShellUI.InkLabel("Title", face, new Vector2(0f, 240f), new Vector2(900f, 100f), WallTexts.PlayACode, 60f);
        ShellUI.InkLabel("Hint", face, new Vector2(0f, 150f), new Vector2(900f, 70f), WallTexts.PasteHint, EditorUI.SmallText);
        var field = ShellUI.Card("Field", face, new Vector2(0f, 50f), new Vector2(900f, 110f), Color.white, 30f);
        var entry = layer.gameObject.AddComponent<TextEntry>();
        // One past the longest code: a paste longer than any code then reads as too long, not as cut.
        entry.maxLength = WallCode.MaxInputLength + 1;
        entry.hint = "BV1-…";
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
