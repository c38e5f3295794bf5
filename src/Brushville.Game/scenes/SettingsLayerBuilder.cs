using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the settings layer: a dim backdrop, a cream panel under a pink title ribbon, one row for each of
/// <see cref="SettingsRows"/> (a switch, a value in a pill or an arrow at its right) and the row of social pages in one
/// column, and a round close button; the game's version in the window's lower right corner.
/// </summary>
public static class SettingsLayerBuilder
{
    const float RowHeight = 170f, RowGap = 40f, RowWidth = 720f;
    const float PanelWidth = 860f;
    /// <summary>Room above the column (the ribbon's) and below it, in the panel.</summary>
    const float ColumnTop = 190f, ColumnBottom = 110f;

    /// <summary>
    /// The tint of a row's face while it takes no clicks: a light dimming, so that its dark label still reads clearly.
    /// </summary>
    public static readonly Color FixedRowTint = new(0.93f, 0.93f, 0.95f, 1f);

    public static SettingsLayerController Build(Transform canvas, GameplayController flow)
    {
        var layer = ShellUI.Layer("SettingsLayer", canvas);
        var settings = layer.gameObject.AddComponent<SettingsLayerController>();
        ShellUI.Backdrop("Backdrop", layer.transform, ShellColors.Backdrop);

        var panel = ShellUI.Card("Panel", layer.transform, Vector2.Zero, new Vector2(PanelWidth, ColumnTop + ColumnBottom), ShellColors.Cream, 70f);
        // A short window shows the whole panel smaller, its ribbon and back button included.
        panel.rectTransform.fitInParent = true;
        panel.rectTransform.fitMargin = 110f;
        settings.panel = panel.rectTransform;
        settings.panelMargins = ColumnTop + ColumnBottom;
        var ribbon = TitleRibbon(panel.transform, Varnel.getLocalizedString("settings"), 78f);

        var top = new Vector2(0.5f, 1f);
        var column = UIFactory.CreateRect("Rows", panel.transform, top, top, new Vector2(0f, -ColumnTop), new Vector2(RowWidth, 0f));
        column.pivot = top;
        column.anchoredPosition = new Vector2(0f, -ColumnTop);
        settings.column = column.gameObject.AddComponent<StackLayout>();
        settings.column.spacing = RowGap;
        settings.column.fitContent = true;

        settings.comfortLayer = ComfortLayerBuilder.Build(layer.transform, flow);
        var comfort = settings.comfortLayer;
        var rowButtons = new List<GameObject>();
        foreach (var row in SettingsRows.All(comfort.open))
        {
            Text? value = null;
            var label = Varnel.getLocalizedString(row.key);
            var button = row.kind switch
            {
                SettingsRowKind.Switch => SwitchRow(row.name, column.transform, label),
                SettingsRowKind.Value => ValueRow(row.name, column.transform, label, out value),
                _ => ArrowRow(row.name, column.transform, label),
            };
            button.disabledColor = FixedRowTint;
            settings.Add(row, button, value);
            rowButtons.Add(button.gameObject);
        }

        var social = UIFactory.CreateRect("Social", column.transform, top, top, Vector2.Zero, new Vector2(RowWidth, SocialRowBuilder.Height));
        var socialButtons = SocialRowBuilder.Build(social.transform, SocialRowBuilder.Height / 2f);
        // The gems of a paid token fly above the dim backdrop, on the layer itself.
        foreach (var button in socialButtons) button.parent = layer.gameObject;
        settings.socialButtons = socialButtons.Select(button => button.gameObject).ToList();

        var back = ShellUI.RoundButton("BackButton", panel.transform, Vector2.One, new Vector2(-40f, -40f), 130f, ShellColors.Coral,
            ShellColors.DeepRimContrast);
        ShellIcons.Cross(ShellUI.FaceOf(back), 60f, Color.white);
        back.onClick.AddListener(flow.didSelectSettingsBack);

        VersionLabel(layer.transform);
        settings.refreshRows();

        settings.listOfAnimationObjects.Add(panel.gameObject);
        settings.listOfAnimationObjects.Add(ribbon.gameObject);
        settings.listOfAnimationObjects.AddRange(rowButtons);
        settings.listOfAnimationObjects.AddRange(settings.socialButtons);
        settings.listOfAnimationObjects.Add(back.gameObject);
        UILayer.On(layer.gameObject, flow.didSelectSettingsBack);
        return settings;
    }

    /// <summary>The game's version, small, on the dim backdrop in the window's lower right corner.</summary>
    static void VersionLabel(Transform layer)
    {
        // On a pill of deep ink: the dim backdrop over a light scene is too light behind white text.
        var corner = new Vector2(1f, 0f);
        var pill = UIFactory.CreateImage("VersionPill", layer, corner, corner, new Vector2(-150f, 60f), new Vector2(240f, 70f),
            ShellColors.DeepInk, Image.Shape.Rounded);
        pill.cornerRadius = 35f;
        pill.raycastTarget = false;
        var middle = new Vector2(0.5f, 0.5f);
        UIFactory.CreateText("Version", pill.transform, middle, middle, Vector2.Zero, new Vector2(220f, 60f),
            "v" + Application.version, 44f, Color.white).alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>The pink ribbon across the top of a panel, with the panel's title.</summary>
    internal static Image TitleRibbon(Transform panel, string title, float fontSize)
    {
        var ribbon = UIFactory.CreateImage("Ribbon", panel, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -10f),
            new Vector2(620f, 150f), ShellColors.Pink, Image.Shape.Rounded);
        ribbon.cornerRadius = 60f;
        ribbon.raycastTarget = false;
        var label = ShellUI.WhiteLabel("Title", ribbon.transform, Vector2.Zero, new Vector2(560f, 120f), title, fontSize);
        label.color = ShellColors.TextOn(ShellColors.Pink);
        label.outlineColor = ShellColors.OutlineFor(label.color, ShellColors.Pink);
        return ribbon;
    }

    /// <summary>A row that is one button: its name at the left and an on/off switch at the right.</summary>
    internal static Button SwitchRow(string name, Transform panel, string label)
    {
        var row = RowButton(name, panel, label);
        var face = ShellUI.FaceOf(row);
        var helper = row.gameObject.AddComponent<ToggleButtonHelper>();
        LayoutTag.On(row, toggle: true);
        helper.activeToggle = ShellUI.Switch("On", face, new Vector2(220f, 0f), on: true);
        helper.inactiveToggle = ShellUI.Switch("Off", face, new Vector2(220f, 0f), on: false);
        helper.setActiveState(true);
        return row;
    }

    /// <summary>A row that steps through values: its name at the left and the value in a dark pill at the right.</summary>
    static Button ValueRow(string name, Transform panel, string label, out Text value)
    {
        var row = RowButton(name, panel, label);
        var pill = UIFactory.CreateImage("Pill", ShellUI.FaceOf(row), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(220f, 0f),
            new Vector2(190f, 96f), ShellColors.Ink, Image.Shape.Rounded);
        pill.cornerRadius = 48f;
        pill.raycastTarget = false;
        value = ShellUI.WhiteLabel("Value", pill.transform, Vector2.Zero, new Vector2(170f, 80f), "100%", 56f);
        return row;
    }

    /// <summary>A row that opens something: its name at the left and a round arrow at the right.</summary>
    static Button ArrowRow(string name, Transform panel, string label)
    {
        var row = RowButton(name, panel, label);
        var face = ShellUI.FaceOf(row);
        var arrow = UIFactory.CreateImage("Arrow", face, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(270f, 0f),
            new Vector2(96f, 96f), ShellColors.Lilac, Image.Shape.Circle);
        arrow.raycastTarget = false;
        ShellIcons.Chevron(arrow.transform, 64f, Color.white);
        return row;
    }

    /// <summary>The language row: its name at the left and, at the right, the language now spoken, in its own name.</summary>
    internal static Button LanguageRow(Transform panel)
    {
        var row = RowButton("LanguageButton", panel, Varnel.getLocalizedString("language"));
        var pill = UIFactory.CreateImage("Current", ShellUI.FaceOf(row), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(225f, 0f),
            new Vector2(230f, 96f), ShellColors.Lilac, Image.Shape.Rounded);
        pill.cornerRadius = 48f;
        pill.raycastTarget = false;
        ShellUI.WhiteLabel("Name", pill.transform, Vector2.Zero, new Vector2(200f, 70f), Varnel.getLocalizedString("language_name"), 44f);
        return row;
    }

    static Button RowButton(string name, Transform panel, string label)
    {
        var row = ShellUI.Button(name, panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(RowWidth, RowHeight), ShellColors.RowTint);
        // The name keeps clear of the switch or arrow at the right, shrinking to fit when it is long.
        var text = ShellUI.InkLabel("Label", ShellUI.FaceOf(row), new Vector2(-110f, 0f), new Vector2(420f, 110f), label, 64f);
        text.alignment = TextAnchor.MiddleLeft;
        return row;
    }
}
