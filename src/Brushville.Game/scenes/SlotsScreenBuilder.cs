using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Shell;
using Brushville.Game.Config;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Characters;
using static Brushville.Game.Characters.SlotsLayout;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the slot machine's screen in code under a canvas: a shade over the game, and in "BG" the cabinet
/// ("SlotBase") with its four cells, marker and top-prize badge, the title, the spin button, the last-chance label and
/// the no-thanks button ("NoThanks"). The screen comes back hidden; <see cref="UISlots.Open"/> shows it.
/// </summary>
public static class SlotsScreenBuilder
{
    public const string ScreenName = "UI_Slots";
    const float CellStep = SlotCellBuilder.Size + 34f;
    const float TrayY = 40f;

    /// <summary>
    /// Builds the screen filling <paramref name="parent"/>. <paramref name="gemsCounter"/> is the gems counter of the
    /// screen beneath, which the machine whitens while it is open and refreshes after each prize.
    /// </summary>
    public static UISlots Build(Transform parent, ItemAmountController? gemsCounter = null)
    {
        var screen = UIFactory.CreateFill(ScreenName, parent).transform;
        var shade = UIFactory.CreateWindowCover("Shade", screen, SlotsPalette.Shade);
        shade.raycastTarget = true;
        // The machine keeps the tall layout of a phone, shown whole and centred in any window over the shade.
        var column = UIFactory.CreateRect("BG", screen, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, CharacterScreenBuilder.ColumnSize);
        column.gameObject.AddComponent<ColumnFit>();
        var bg = column.transform;

        var cabinet = Cabinet(bg, out var cells, out var marker, out var badge);
        Appears(cabinet.gameObject, 0, Ease.OutElastic, false);
        Appears(Title(bg).gameObject, 1, Ease.OutBack, false);
        var spin = SpinButtonBuilder.Build(bg, new Vector2(0f, -700f), out var counter);
        Appears(spin.gameObject, 2, Ease.OutBack, true);
        var lastChance = Label("LastChance", bg, new Vector2(250f, -585f), new Vector2(420f, 90f), Varnel.getLocalizedString("last_chance"), 62f, SlotsPalette.LastChance);
        lastChance.transform.localEulerAngles = new Vector3(0f, 0f, 8f);
        var noThanks = NoThanks(bg);

        var slots = screen.gameObject.AddComponent<UISlots>();
        slots._spinBtn = spin;
        slots._arrows = marker;
        slots._valuable = badge;
        slots._lastChance = lastChance.gameObject;
        slots._itemController = gemsCounter;
        slots._waitClockText = counter;
        slots.selectionColor = SlotsPalette.Selection;
        spin.gameObject.GetComponent<Button>()!.onClick.AddListener(slots.OnSpin);
        noThanks.onClick.AddListener(slots.Close);

        slots.reveal = CelebrationCard.Build(screen);

        lastChance.gameObject.SetActive(false);
        noThanks.gameObject.SetActive(false);
        badge.SetActive(false);
        marker.transform.localScale = Vector3.Zero;
        foreach (var cell in cells) cell.transform.localScale = Vector3.Zero;
        screen.gameObject.SetActive(false);
        UILayer.On(slots.gameObject, () => slots.OnBackKey());
        return slots;
    }

    /// <summary>Marks a child of "BG" to grow in at <paramref name="step"/> of the opening, with its own fade group.</summary>
    static void Appears(GameObject element, int step, Ease ease, bool pulse)
    {
        element.AddComponent<CanvasGroup>();
        var priority = element.GetComponent<Priority>() ?? element.AddComponent<Priority>();
        priority.value = step;
        priority.easing = ease;
        priority.yoyo = pulse;
    }

    /// <summary>The cabinet: a rimmed plate with a row of bulbs, a tray of four cells, the marker and the badge.</summary>
    static RectTransform Cabinet(Transform bg, out List<SlotReward> cells, out GameObject marker, out GameObject badge)
    {
        var size = new Vector2(1000f, 1160f);
        var cabinet = Plate("SlotBase", bg, new Vector2(0f, 60f), size, SlotsPalette.Cabinet, 90f);
        cabinet.gameObject.AddComponent<ColorVariant>().variants = [SlotsPalette.Cabinet, SlotsPalette.CabinetTeal];
        var t = cabinet.transform;
        var rim = Plate("Rim", t, new Vector2(0f, -10f), size - new Vector2(40f, 60f), SlotsPalette.CabinetRim, 72f);
        rim.gameObject.AddComponent<ColorVariant>().variants = [SlotsPalette.CabinetRim, SlotsPalette.CabinetRimTeal];
        for (int i = 0; i < 9; i++)
        {
            var bulb = Disc($"Bulb {i + 1}", t, new Vector2(-400f + i * 100f, -size.Y / 2f + 72f), 40f, SlotsPalette.Bulb);
            Disc("Sparkle", bulb.transform, Vector2.Zero, 40f, Color.white).gameObject.AddComponent<Twinkle>();
        }
        var tray = Plate("Tray", t, new Vector2(0f, TrayY), new Vector2(2f * CellStep + 40f), SlotsPalette.Tray, 72f);
        tray.gameObject.AddComponent<ColorVariant>().variants = [SlotsPalette.Tray, SlotsPalette.TrayTeal];

        cells = new List<SlotReward>();
        var grid = Group("Cells", t, new Vector2(0f, TrayY), new Vector2(2f * CellStep));
        for (int row = 0; row < 2; row++)
            for (int column = 0; column < 2; column++)
                cells.Add(SlotCellBuilder.Build($"Cell {cells.Count + 1}", grid,
                    new Vector2((column - 0.5f) * CellStep, (0.5f - row) * CellStep)));
        marker = Marker(grid, cells[0].transform.localPosition);
        badge = Badge(grid);
        return cabinet.rectTransform;
    }

    /// <summary>
    /// The marker: a bright frame just inside the edge of the cell it is on, with a pointer on either side biting into
    /// the frame, so it never reaches past its cell, even when it pulses on the winner with the winning cell.
    /// </summary>
    static GameObject Marker(Transform grid, Vector3 at)
    {
        float s = SlotCellBuilder.Size - 22f, w = 18f;
        var marker = Group("Arrows", grid, new Vector2(at.X, at.Y), new Vector2(s));
        var t = marker;
        Plate("Top", t, new Vector2(0f, s / 2f), new Vector2(s, w), SlotsPalette.Marker, w / 2f);
        Plate("Bottom", t, new Vector2(0f, -s / 2f), new Vector2(s, w), SlotsPalette.Marker, w / 2f);
        Plate("Left", t, new Vector2(-s / 2f, 0f), new Vector2(w, s), SlotsPalette.Marker, w / 2f);
        Plate("Right", t, new Vector2(s / 2f, 0f), new Vector2(w, s), SlotsPalette.Marker, w / 2f);
        Bar("Pointer Left", t, new Vector2(-s / 2f + 24f, 0f), new Vector2(40f, 40f), SlotsPalette.Marker, 45f).cornerRadius = 8f;
        Bar("Pointer Right", t, new Vector2(s / 2f - 24f, 0f), new Vector2(40f, 40f), SlotsPalette.Marker, 45f).cornerRadius = 8f;
        return marker.gameObject;
    }

    /// <summary>The top-prize badge: placed on the cell's centre, it shows a ribbon over the cell's top edge.</summary>
    static GameObject Badge(Transform grid)
    {
        var badge = Group("Valuable", grid, Vector2.Zero, new Vector2(SlotCellBuilder.Size));
        var ribbon = Plate("Ribbon", badge, new Vector2(0f, SlotCellBuilder.Size / 2f - 6f), new Vector2(280f, 76f), SlotsPalette.Badge, 38f);
        Label("Text", ribbon.transform, Vector2.Zero, new Vector2(250f, 62f), Varnel.getLocalizedString("top_prize"), 44f, ShellColors.DeepInk).outlineColor =
            ShellColors.OutlineFor(ShellColors.DeepInk, Color.white);
        return badge.gameObject;
    }

    static RectTransform Title(Transform bg)
    {
        var title = Plate("Title", bg, new Vector2(0f, 660f), new Vector2(720f, 170f), SlotsPalette.TitleRim, 85f);
        Plate("Face", title.transform, new Vector2(0f, 8f), new Vector2(720f, 154f), SlotsPalette.Title, 77f);
        Label("Text", title.transform, new Vector2(0f, 8f), new Vector2(640f, 130f), Varnel.getLocalizedString("lucky_spin"), 104f, ShellColors.DeepInk).outlineColor =
            ShellColors.OutlineFor(ShellColors.DeepInk, Color.white);
        return title.rectTransform;
    }

    static Button NoThanks(Transform bg)
    {
        var area = UIFactory.CreateImage("NoThanks", bg, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, -880f), new Vector2(460f, 110f),
            SlotsPalette.NoThanksFace, Image.Shape.Rounded);
        area.cornerRadius = 55f;
        var button = area.gameObject.AddComponent<Button>();
        button.targetGraphic = area;
        Label("Text", area.transform, Vector2.Zero, new Vector2(440f, 90f), Varnel.getLocalizedString("no_thanks"), 64f, SlotsPalette.NoThanks);
        return button;
    }
}
