/*
 * Builds the city's bottom panel as a tree of UI objects and hands back the scripts and buttons
 * that drive it. UpgradeLayer and CustomizeLayer attach a script, get sheet and title from
 * SheetOf, and store what was made in the script's fields. CardParts.Make builds what the two
 * cards share; UpgradeLayer then adds the faces, words and signs that differ. Later siblings draw
 * over earlier ones, so Tabs has to run before the layers that cover it, and button faces before
 * their words. Alternatives for one spot are built together, and the choice is left to whoever
 * holds the references.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Panel;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The layers of the city's bottom panel and the two tabs that bring either to the front: the upgrade layer with the
/// house card and the garden card, and the customize layer behind it. Each card has its icon (with beams at the top level), its level bar, the experience
/// ribbon, and an action button whose face tells what it does: build, upgrade, free, watch a video, or not yet.
/// </summary>
public static class CityPanelBuilder
{
    /// <summary>
    /// Used as both anchors, so a part keeps its fixed size and its position counts from the centre
    /// of its parent.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Color Sheet = Color.FromHex("#FFF8EE");
    static readonly Color HouseCard = Color.FromHex("#B9DDF7");
    static readonly Color GardenCard = Color.FromHex("#BFE8B0");
    /// <summary>Button faces dark enough for white text.</summary>
    static readonly Color BuildFace = Color.FromHex("#23804A");
    static readonly Color UpgradeFace = Color.FromHex("#2F6FD6");
    /// <summary>
    /// Also fills the hole of the loading ring, so a change here keeps the ring looking hollow on
    /// the disabled face.
    /// </summary>
    static readonly Color DisabledFace = Color.FromHex("#6E6878");
    /// <summary>
    /// Doubles as the outline of the bar's label, which therefore melts into the track and shows up
    /// only where the gold fill lies behind it.
    /// </summary>
    static readonly Color BarTrack = Color.FromHex("#5B4B7A");
    static readonly Color RibbonFace = Color.FromHex("#8A4FD0");
    /// <summary>
    /// Shared by the clickable area and the plates drawn on it, so what the player sees and what
    /// reacts to a press stay the same size.
    /// </summary>
    static readonly Vector2 ButtonSize = new(400f, 130f);
    /// <summary>Where each layer's tab sits at the top of the panel: the upgrade tab on the left, the customize tab on the right.</summary>
    public const float UpgradeTabX = -200f, CustomizeTabX = 200f;
    /// <summary>
    /// Shared by the tab buttons and the layers' title tabs, which must match for a title to cover
    /// its button. With centres at -200 and 200 and a width of 360, the tabs run from -380 to -20
    /// and from 20 to 380, leaving a gap of 40.
    /// </summary>
    static readonly Vector2 TabSize = new(360f, 100f);

    /// <summary>
    /// Builds the upgrade layer and fills its script's fields, leaving its title and sheet active,
    /// so this layer is the one in view at the start. A new field on the script has to be assigned
    /// here, as the references are handed over one by one.
    /// </summary>
    public static UpgradeLayerScript UpgradeLayer(Transform panel)
    {
        var layer = UIFactory.CreateFill("UpgradeLayer", panel);
        var s = layer.gameObject.AddComponent<UpgradeLayerScript>();
        var (top, bg) = SheetOf(layer.transform, Varnel.getLocalizedString("city_upgrade"), UpgradeTabX);
        s.topImage = top;
        s.bg = bg;

        // Cards are 470 wide, so centres at -255 and 255 put them at -490 to -20 and 20 to 490. A
        // wider card needs new centres or the two will meet.
        var house = CardParts.Make(bg.transform, "HouseCard", -255f, HouseCard, Varnel.getLocalizedString("city_house"), HouseIcon);
        s.houseContent = house.content;
        s.houseBgImage = house.tint;
        s.houseIconImage = house.icon;
        s.houseBeamsImage = house.beams;
        s.houseBar = house.bar;
        s.houseFillImage = house.fill;
        s.houseBarLabel = house.barLabel;
        s.houseMaxLevelField = house.max;
        s.houseExpField = house.ribbon;
        s.houseExpStar = house.ribbonStar;
        s.houseExpLabel = house.ribbonLabel;
        s.houseUpgradeButton = house.button;
        // The three faces lie exactly on top of each other and all start active, so the last one
        // made hides the others until the unwanted ones are switched off. The label and the price
        // come afterwards to stay in front.
        s.houseBuildImage = house.Face("BuildFace", BuildFace);
        s.houseUpgradeImage = house.Face("UpgradeFace", UpgradeFace);
        s.houseUpgradeDisabledImage = house.Face("DisabledFace", DisabledFace);
        s.houseButtonLabel = house.ButtonLabel();
        (s.houseGems, s.upgradeGemsLabel) = house.PriceRow();

        var area = CardParts.Make(bg.transform, "AreaCard", 255f, GardenCard, Varnel.getLocalizedString("city_garden"), TreeIcon);
        s.areaContent = area.content;
        s.areaBgImage = area.tint;
        s.areaIconImage = area.icon;
        // A second, grey tree in the same holder as the coloured one, made later and so drawn over
        // it. It is a separate object so that either tree can be switched without recolouring its
        // pieces.
        s.areaIconDisabledImage = TreeIcon(area.iconHolder, ShellColors.Grey, ShellColors.InkSoft).gameObject;
        s.areaBeamsImage = area.beams;
        s.areaBar = area.bar;
        s.areaFillImage = area.fill;
        s.areaBarLabel = area.barLabel;
        s.areaMaxLevelField = area.max;
        s.areaExpField = area.ribbon;
        s.areaExpStar = area.ribbonStar;
        s.areaExpLabel = area.ribbonLabel;
        s.areaUpgradeButton = area.button;
        s.areaFreeImage = area.Face("FreeFace", BuildFace);
        s.areaUpgradeImage = area.Face("UpgradeFace", UpgradeFace);
        s.areaUpgradeDisabledImage = area.Face("DisabledFace", DisabledFace);
        s.areaButtonLabel = area.ButtonLabel();
        // The garden's word is set once here, whereas the house's label starts empty and needs its
        // text from the code that picks the face.
        s.areaButtonLabel.text = Varnel.getLocalizedString("upgrade");
        // The spinner and both video signs share the place under the button's word, at y -26, so
        // they are meant to be shown one at a time.
        s.areaLoadingImage = area.Spinner();
        s.videoAndroid = area.Video("VideoAndroid", ShellColors.Mint);
        s.videoIos = area.Video("VideoIos", ShellColors.Blue);
        // A child of the free face rather than of the button, so it appears and disappears
        // together with that face and needs no field of its own.
        var free = ShellUI.WhiteLabel("FreeLabel", s.areaFreeImage.transform, new Vector2(0f, -28f), new Vector2(300f, 50f), Varnel.getLocalizedString("free"), 40f);
        free.outlineColor = ShellColors.Darker(BuildFace, 0.4f);
        // Sits at the button's position but belongs to the card's face, so it can stay visible
        // when the button object is switched off.
        var info = ShellUI.InkLabel("DisabledInfo", area.face, new Vector2(0f, -95f), new Vector2(420f, 110f), Varnel.getLocalizedString("build_house_first"), 40f);
        s.areaDisabledInfoLabel = info.gameObject;
        return s;
    }

    /// <summary>
    /// Builds the customize layer, whose sheet holds a single line saying there is nothing to
    /// customize.
    /// </summary>
    public static CustomizeLayerScript CustomizeLayer(Transform panel)
    {
        var layer = UIFactory.CreateFill("CustomizeLayer", panel);
        var script = layer.gameObject.AddComponent<CustomizeLayerScript>();
        var (top, bg) = SheetOf(layer.transform, Varnel.getLocalizedString("city_customize"), CustomizeTabX);
        script.topImage = top;
        script.bg = bg;
        ShellUI.InkLabel("Empty", bg.transform, Vector2.Zero, new Vector2(900f, 90f), Varnel.getLocalizedString("city_nothing_to_customize"), 52f);
        // Title and sheet start hidden so that the upgrade layer shows first. The layer object
        // itself stays active, and bringing it to the front means activating both parts.
        top.SetActive(false);
        bg.SetActive(false);
        return script;
    }

    /// <summary>
    /// The two tab buttons at the top of the panel, behind both layers: the layer in front covers its own tab with its
    /// title, so the tab of the other layer is the one to press.
    /// </summary>
    public static (Button upgrade, Button customize) Tabs(Transform panel)
    {
        var row = UIFactory.CreateFill("Tabs", panel);
        var upgrade = Tab(row.transform, "UpgradeTab", Varnel.getLocalizedString("city_upgrade"), UpgradeTabX);
        var customize = Tab(row.transform, "CustomizeTab", Varnel.getLocalizedString("city_customize"), CustomizeTabX);
        return (upgrade, customize);
    }

    /// <summary>
    /// Hangs from the top centre of the panel: the centre is 50 down and the height is 100, so the
    /// upper edge meets the panel's edge. SheetOf uses the same anchor and offset for its title,
    /// and the two must move together.
    /// </summary>
    static Button Tab(Transform row, string name, string title, float x) =>
        ShellUI.Button(name, row, new Vector2(0.5f, 1f), new Vector2(x, -50f), TabSize, ShellColors.InkSoft, title, 46f);

    /// <summary>The layer's sheet and its title tab at the top, at <paramref name="tabX"/>.</summary>
    static (GameObject top, GameObject bg) SheetOf(Transform layer, string title, float tabX)
    {
        // Stretched over the layer, but 20 narrower and 80 shorter, and moved down by 40. The
        // bottom edges therefore coincide while the top edge lies 80 below the layer's, so the 100
        // high title tab overlaps the sheet by 20.
        var bg = UIFactory.CreateImage("BG", layer, Vector2.Zero, Vector2.One, new Vector2(0f, -40f), new Vector2(-20f, -80f), Sheet, Image.Shape.Rounded);
        bg.cornerRadius = 60f;
        var tab = ShellUI.Card("TopImage", layer, Vector2.Zero, TabSize, ShellColors.Blue, 40f);
        // The card is made first and then anchored to the top centre; its position is set after
        // the anchors because it is measured from them.
        tab.rectTransform.anchorMin = tab.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        tab.rectTransform.anchoredPosition = new Vector2(tabX, -50f);
        var label = ShellUI.WhiteLabel("Title", ShellUI.FaceOf(tab), Vector2.Zero, new Vector2(320f, 80f), title, 54f);
        label.color = ShellColors.TextOn(ShellColors.Blue);
        // Derived from the label's colour, so it has to follow the line that sets that colour.
        label.outlineColor = ShellColors.OutlineFor(label.color, ShellColors.Blue);
        return (tab.gameObject, bg.gameObject);
    }

    /// <summary>A little house: a coral roof over a white body with a blue door.</summary>
    static RectTransform HouseIcon(Transform parent, Color body, Color door)
    {
        var icon = UIFactory.CreateRect("HouseIcon", parent, Middle, Middle, Vector2.Zero, new Vector2(120f, 120f));
        // An 84 square turned by 45 degrees is about 119 across its corners. The body, drawn next,
        // covers the lower half, so what remains looks like a gable with eaves wider than the 92
        // wide wall.
        Piece("Roof", icon, new Vector2(0f, 14f), new Vector2(84f, 84f), ShellColors.Coral, Image.Shape.Rounded, 45f).cornerRadius = 12f;
        Piece("Body", icon, new Vector2(0f, -24f), new Vector2(92f, 66f), body, Image.Shape.Rounded).cornerRadius = 10f;
        Piece("Door", icon, new Vector2(0f, -34f), new Vector2(26f, 44f), door, Image.Shape.Rounded).cornerRadius = 6f;
        return icon;
    }

    /// <summary>
    /// The single-argument form matches the delegate that CardParts.Make expects, so the method can
    /// be passed by name.
    /// </summary>
    static RectTransform HouseIcon(Transform parent) => HouseIcon(parent, ShellColors.SkyDeep, ShellColors.Outline);

    /// <summary>A round tree on a trunk, for the garden.</summary>
    static RectTransform TreeIcon(Transform parent, Color crown, Color trunk)
    {
        var icon = UIFactory.CreateRect("TreeIcon", parent, Middle, Middle, Vector2.Zero, new Vector2(120f, 120f));
        Piece("Trunk", icon, new Vector2(0f, -34f), new Vector2(24f, 52f), trunk, Image.Shape.Rounded).cornerRadius = 8f;
        Piece("Crown", icon, new Vector2(0f, 14f), new Vector2(96f, 96f), crown, Image.Shape.Circle);
        Piece("Blossom", icon, new Vector2(22f, 30f), new Vector2(22f, 22f), Color.white.WithAlpha(0.8f), Image.Shape.Circle);
        return icon;
    }

    /// <summary>
    /// Default colours for the card's own icon; the form with two colours also serves the grey
    /// tree.
    /// </summary>
    static RectTransform TreeIcon(Transform parent) => TreeIcon(parent, ShellColors.Mint, ShellColors.Wood);

    /// <summary>
    /// Makes one decorative shape of an icon. It takes no raycasts, so it can't swallow a press,
    /// and the turn is in degrees around the z axis.
    /// </summary>
    static Image Piece(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, Image.Shape shape, float turn = 0f)
    {
        var image = UIFactory.CreateImage(name, parent.transform, Middle, Middle, position, size, color, shape);
        image.raycastTarget = false;
        if (turn != 0f) image.transform.localEulerAngles = new Vector3(0f, 0f, turn);
        return image;
    }

    /// <summary>The parts of one card, built in drawing order.</summary>
    sealed class CardParts
    {
        public required GameObject content;
        public required Image tint;
        public required Transform face;
        /// <summary>
        /// Kept besides the icon so that another icon can be added at the same place after Make has
        /// returned.
        /// </summary>
        public required Transform iconHolder;
        public required GameObject icon;
        public required GameObject beams;
        public required GameObject bar;
        public required Image fill;
        public required Text barLabel;
        public required GameObject max;
        public required GameObject ribbon;
        public required GameObject ribbonStar;
        public required Text ribbonLabel;
        public required Button button;

        /// <summary>
        /// Builds the parts both cards share and returns references to them. The icon comes from a
        /// delegate called after the beams exist, which puts the beams behind it. The action button
        /// is left without a face or words, which the caller adds through the methods below.
        /// </summary>
        public static CardParts Make(Transform sheet, string name, float x, Color color, string title, Func<Transform, RectTransform> iconOf)
        {
            var card = ShellUI.Card(name, sheet, new Vector2(x, -20f), new Vector2(470f, 380f), color, 44f);
            card.raycastTarget = false;
            var face = ShellUI.FaceOf(card);
            // The face is white under its state's tint; the coloured lip tells the cards apart.
            var faceImage = face.GetComponent<Image>()!;
            faceImage.color = Color.white;
            ShellUI.InkLabel("Title", face, new Vector2(-70f, 140f), new Vector2(280f, 60f), title, 48f);

            var holder = UIFactory.CreateRect("Icon", face, Middle, Middle, new Vector2(-140f, 40f), new Vector2(130f, 130f));
            var beams = ShellIcons.Star("Beams", holder.transform, Vector2.Zero, 210f, ShellColors.Butter.WithAlpha(0.75f));
            var icon = iconOf(holder.transform);

            var bar = UIFactory.CreateImage("Bar", face, Middle, Middle, new Vector2(65f, 40f), new Vector2(270f, 56f), BarTrack, Image.Shape.Rounded);
            bar.cornerRadius = 28f;
            bar.raycastTarget = false;
            // Inset by 5 on each side, giving 260 by 46 in a 270 by 56 track, hence the radius of
            // 23. As a filled image it is cut from the right without changing its rectangle: a
            // fill amount of 0.5 shows the left 130 units.
            var fill = UIFactory.CreateImage("Fill", bar.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f), ShellColors.Gold, Image.Shape.Rounded);
            fill.cornerRadius = 23f;
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            fill.fillOrigin = Image.OriginLeft;
            fill.raycastTarget = false;
            var barLabel = ShellUI.WhiteLabel("BarLabel", bar.transform, Vector2.Zero, new Vector2(250f, 46f), "", 34f);
            barLabel.outlineColor = BarTrack;
            barLabel.outlineWidth = 5f;

            // Occupies the same place as the level bar, as its alternative at the top level.
            var max = ShellUI.Label("MaxLevel", face, new Vector2(65f, 40f), new Vector2(260f, 80f), Varnel.getLocalizedString("max"), 72f, ShellColors.Gold,
                ShellColors.Darker(ShellColors.Gold, 0.55f), 6f);

            var ribbon = UIFactory.CreateImage("ExpRibbon", face, Middle, Middle, new Vector2(150f, 140f), new Vector2(140f, 58f), RibbonFace, Image.Shape.Rounded);
            ribbon.cornerRadius = 29f;
            ribbon.raycastTarget = false;
            var star = ShellIcons.Star("ExpStar", ribbon.transform, new Vector2(-46f, 0f), 56f, ShellColors.Gold);
            var ribbonLabel = ShellUI.WhiteLabel("ExpLabel", ribbon.transform, new Vector2(18f, 0f), new Vector2(96f, 46f), "", 36f);
            ribbonLabel.outlineColor = ShellColors.Darker(RibbonFace, 0.4f);

            // Fully transparent, it serves as the press area while the faces placed on it give the
            // look. Those faces take no raycasts, so the press lands here whichever one is
            // showing.
            var button = UIFactory.CreateImage("UpgradeButton", face, Middle, Middle, new Vector2(0f, -95f), ButtonSize, Color.clear, Image.Shape.Rounded);
            var press = button.gameObject.AddComponent<Button>();
            // Starts dead, so nothing can be pressed before the owner of the button enables it.
            press.interactable = false;
            return new CardParts
            {
                content = card.gameObject, tint = faceImage, face = face, iconHolder = holder.transform, icon = icon.gameObject,
                beams = beams.gameObject, bar = bar.gameObject, fill = fill, barLabel = barLabel, max = max.gameObject,
                ribbon = ribbon.gameObject, ribbonStar = star.gameObject, ribbonLabel = ribbonLabel, button = press,
            };
        }

        /// <summary>One face of the action button: a rounded plate with a darker lip.</summary>
        public GameObject Face(string name, Color color)
        {
            // The radius follows from the height: 130 / 2.6 = 50.
            var plate = ShellUI.Card(name, button.transform, Vector2.Zero, ButtonSize, color, ButtonSize.Y / 2.6f);
            plate.raycastTarget = false;
            // A card consists of two images, the lip and the face on it, so raycasts must be
            // turned off on both.
            ShellUI.FaceOf(plate).GetComponent<Image>()!.raycastTarget = false;
            return plate.gameObject;
        }

        public Text ButtonLabel()
        {
            // Placed above the middle to leave the lower half for a price, a sign or the spinner.
            var label = ShellUI.WhiteLabel("ButtonLabel", button.transform, new Vector2(0f, 24f), new Vector2(340f, 56f), "", 46f);
            label.outlineColor = ShellColors.TextOutline;
            return label;
        }

        /// <summary>The price: a gem and the number under the button's word.</summary>
        public (GameObject row, Text price) PriceRow()
        {
            // The row holds the gem alone, while the number is a child of the button. Hiding the
            // price takes both returned objects.
            var row = UIFactory.CreateRect("Price", button.transform, Middle, Middle, new Vector2(0f, -26f), new Vector2(300f, 50f));
            var gem = UIFactory.CreateImage("Gem", row.transform, Middle, Middle, new Vector2(-60f, 0f), new Vector2(46f, 46f), Color.white, Image.Shape.Rect, GemTexture.Gem);
            gem.preserveAspect = true;
            gem.raycastTarget = false;
            // Clear of the gem beside it.
            var price = ShellUI.WhiteLabel("UpgradeGemsLabel", button.transform, new Vector2(40f, -26f), new Vector2(140f, 48f), "", 40f);
            // Small and on dark faces: without an outline, which would grey its thin strokes.
            price.outlineWidth = 0f;
            return (row.gameObject, price);
        }

        /// <summary>A film-strip sign for the advertisement, in the platform's colour.</summary>
        public GameObject Video(string name, Color color)
        {
            var sign = UIFactory.CreateRect(name, button.transform, Middle, Middle, new Vector2(0f, -26f), new Vector2(70f, 46f));
            var body = UIFactory.CreateImage("Body", sign.transform, Middle, Middle, new Vector2(-8f, 0f), new Vector2(50f, 40f), color, Image.Shape.Rounded);
            body.cornerRadius = 8f;
            body.raycastTarget = false;
            var play = ShellIcons.Chevron(body.transform, 22f, Color.white);
            play.anchoredPosition = new Vector2(2f, 0f);
            var lens = UIFactory.CreateImage("Lens", sign.transform, Middle, Middle, new Vector2(26f, 0f), new Vector2(22f, 30f), color, Image.Shape.Rounded);
            lens.cornerRadius = 6f;
            lens.raycastTarget = false;
            return sign.gameObject;
        }

        /// <summary>A ring with a gap that turns while the advertisement loads.</summary>
        public GameObject Spinner()
        {
            var ring = UIFactory.CreateImage("Loading", button.transform, Middle, Middle, new Vector2(0f, -26f), new Vector2(48f, 48f), Color.white, Image.Shape.Circle);
            ring.type = Image.Type.Filled;
            ring.fillMethod = Image.FillMethod.Radial360;
            // Three quarters of the circle are drawn; the missing quarter makes the turning
            // visible. The 28 wide hole in the 48 wide disc leaves a ring 10 thick.
            ring.fillAmount = 0.75f;
            ring.raycastTarget = false;
            var hole = UIFactory.CreateImage("Hole", ring.transform, Middle, Middle, Vector2.Zero, new Vector2(28f, 28f), DisabledFace, Image.Shape.Circle);
            hole.raycastTarget = false;
            return ring.gameObject;
        }
    }
}
