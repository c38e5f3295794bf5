using Brushville.Game.City.Data;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Plots;
using Brushville.Game.City.Scenery;
using Brushville.Game.Content.City;
using Brushville.Game.House;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.City.Screen;

/// <summary>
/// Bringing the plots in line with the saved city: a house model on every built plot (put together by
/// <see cref="HouseAssembly"/>, as a level's house is, then scaled down and stood on its plot), hidden free plots,
/// the build spot on the first free one and the scroll as long as the built street.
/// </summary>
public sealed partial class UICities
{
    public const string FlatRoofPath = "Roofs/FlatRoof";
    public const string NumberPlateChild = "Environment/Number_Plate_1x1_T1";
    const string WallBackingChild = "Backing";
    /// <summary>The street's shadow under every house, whatever the level's ground.</summary>
    static readonly Color ShadowTint = Color.FromBytes(142, 134, 152, 255);

    /// <summary>The scroll's width in grid cells by the number of built houses; from 10 houses on it stays 8.45.</summary>
    static readonly float[] widths = [1.0f, 1.8f, 2.62f, 3.44f, 4.2f, 4.99f, 5.8f, 6.6f, 7.426f, 8.45f, 8.45f];

    /// <summary>
    /// Counts outside the table are clamped to its ends: 3 houses give 3.44, and 25 give the last
    /// entry, 8.45.
    /// </summary>
    public static float ScrollWidthFor(int builtHouses) => widths[Math.Clamp(builtHouses, 0, widths.Length - 1)];

    /// <summary>A house bought on an empty plot in frame <c>Frame</c>, with its chimney's place drawn as it was bought.</summary>
    readonly record struct BoughtHouse(int Plot, ChimneySpot Chimney, int Frame);

    /// <summary>The house bought this frame, built in the next one; null when none waits.</summary>
    BoughtHouse? bought;

    /// <summary>
    /// A new house's purchase is saved to the disk in its own frame and the model comes in the next one, so that the
    /// two never make one long frame. Everything that draws at random (the chimney's place, the arrival's dust and
    /// balloons) happens at the purchase, in the order the house would have drawn it, so the game goes on exactly as
    /// if the house had been built at once. The touch blocker stays up until the house stands.
    /// </summary>
    void BuildOnTheNextFrame(int i)
    {
        var slot = houseSlots[i];
        emptySlot?.gameObject.SetActive(false);
        slot.gameObject.SetActive(true);
        bought = new BoughtHouse(i, ChimneySpot.Draw(), Time.frameCount);
        if (i == selectedHouseIndex) PlayArrivalEffects(slot, i);
    }

    /// <summary>Builds the house bought in an earlier frame and lets the player touch the street again.</summary>
    void BuildBoughtHouse()
    {
        if (bought is not { } b || Time.frameCount <= b.Frame) return;
        refreshCity(true);
        bought = null;
        touchLimiter?.SetActive(false);
    }

    /// <summary>Builds what is missing on the plots; <paramref name="animated"/> plays the arrival effects on the selected plot.</summary>
    public void refreshCity(bool animated)
    {
        addedHouses ??= new List<GameObject?>();
        emptySlot?.gameObject.SetActive(false);
        bool spotPlaced = false;
        int built = 0;
        for (int i = 0; i < houseSlots.Count; i++)
        {
            var slot = houseSlots[i];
            // A record at house level 0 (a garden without its house, as only an edited file holds) has no house to show.
            bool unlocked = CityInfoDataController.Instance is { } data && data.isHouseUnlocked(i) && data.getHouseUpgradeLevel(i) > 0;
            if (!slot.addedHouse && unlocked) BuildHouseModel(i, animated);
            else if (!slot.addedHouse)
            {
                slot.gameObject.SetActive(false);
                if (!spotPlaced) PlaceBuildSpot(slot, i);
                spotPlaced = true;
            }
            slot.GetComponentInChildren<SlotIndexScript>(true)?.Refresh(null);
            if (slot.addedHouse) built++;
        }
        scroll?.prepareWithSize(new Vector2(ScrollWidthFor(built), 1f));
        PrepareDots();
        CityInfoDataController.Instance?.UpdateDialogs(houseSlots, cityBuilderTopLayer?.ui_itemAmountController);
        emptySlot?.Refresh(null);
    }

    /// <summary>
    /// Moves the single build spot to a free plot and hands its touch box that plot's index, so
    /// that a touch refers to the right plot.
    /// </summary>
    void PlaceBuildSpot(CityHouseSlotController slot, int index)
    {
        if (emptySlot == null) return;
        emptySlot.gameObject.SetActive(true);
        var t = emptySlot.transform;
        // Only x comes from the plot; the spot keeps its own height and depth.
        t.position = new Vector3(slot.transform.position.X, t.position.Y, t.position.Z);
        if (emptySlot.colideBox != null) emptySlot.colideBox.index = index;
        emptySlot.Refresh(t);
    }

    /// <summary>One dot per place the street's left edge can rest on a cell.</summary>
    void PrepareDots()
    {
        if (dots == null || scroll == null) return;
        var content = ScrollContent();
        float cell = CellWidth();
        float view = scroll.GetComponent<Brushville.Engine.UI.ScrollRect>()?.viewport?.rect.width ?? 0f;
        int count = 1;
        // Example: content 482, view 250 and cell 100 overflow by 2.32 cells, which rounds up to 3
        // and gives 4 dots. The 0.01 absorbs rounding noise, so an overflow of 2.005 cells still
        // counts as 2. Content narrower than the view leaves one dot.
        if (content != null && cell > 0f) count += Math.Max(0, (int)MathF.Ceiling((content.rect.width - view) / cell - 0.01f));
        if (count == dots.dots.Count) return;
        dots.prepare(count);
        // The dots have been prepared anew, so the remembered one no longer counts.
        shownDot = -1;
    }

    void BuildHouseModel(int i, bool animated)
    {
        var slot = houseSlots[i];
        slot.gameObject.SetActive(true);
        slot.addedHouse = true;

        var houseObject = houseTemplate != null ? GameObject.Instantiate(houseTemplate) : new GameObject("House");
        var house = houseObject.GetComponent<HouseController>() ?? houseObject.AddComponent<HouseController>();
        var walls = getHouseWallsBy(i);
        var paint = PlotPaints.PaintOf(i);

        var roof = HouseAssembly.CreatePart(FlatRoofPath);
        var houseBase = HouseAssembly.CreatePart(HouseAssembly.BasePath);
        var shadow = HouseAssembly.CreatePart(HouseAssembly.ShadowPath);
        var chimney = HouseAssembly.CreatePart(HouseAssembly.ChimneyPath);

        foreach (var path in walls)
        {
            var template = Resources.Load<GameObject>(path);
            if (template?.GetComponent<WallController>() == null)
            {
                Log.Warning($"City house wall '{path}' is missing; the house stands without it");
                continue;
            }
            house.walls.Add(GameObject.Instantiate(template).GetComponent<WallController>()!);
        }

        var houseScale = HouseAssembly.SizeOf(BoardScaleOf(house, 0), BoardScaleOf(house, 1));
        roof.GetComponent<RoofScript>()?.setScale(houseScale, false);
        HouseAssembly.Assemble(houseObject.transform, houseScale, house.walls.Select(w => w.transform).ToArray(),
            new HouseBody(roof, houseBase, shadow, chimney), new HouseFrame(HouseFrame.CitySides, ShadowTint));

        foreach (var wall in house.walls)
        {
            wall.prepare();
            wall.hideBoard();
            wall.tilesParent?.SetActive(false);
            wall.canPaint = false;
            // The painted body shows between the wall's pieces, so the plot's colour is the house's colour.
            var backing = wall.transform.Find(WallBackingChild)?.GetComponent<MeshRenderer>();
            if (backing != null) backing.enabled = false;
            var plateHolder = wall.transform.Find(NumberPlateChild);
            if (plateHolder != null && numberPlateTemplate != null)
            {
                var plate = GameObject.Instantiate(numberPlateTemplate, plateHolder);
                plate.GetComponent<NumberPlate>()?.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", i + 1));
            }
        }
        house.prepare();
        var chimneySpot = bought is { } b && b.Plot == i ? b.Chimney : ChimneySpot.Draw();
        chimney.transform.localPosition = chimneySpot.On(roof.transform.localPosition.Y);

        var sideMaterial = Resources.Load<Material>(PlotPaints.MaterialPath(paint));
        var body = houseObject.GetComponent<MeshRenderer>();
        if (sideMaterial != null && body != null) body.sharedMaterial = new Material(sideMaterial);

        var place = slot.positionObject != null ? slot.positionObject.transform.position : slot.transform.position;
        houseObject.transform.position = new Vector3(place.X, slot.transform.position.Y, place.Z);
        houseObject.transform.SetParent(slot.transform, true);
        var s = houseObject.transform.localScale * 0.5f;
        houseObject.transform.localScale = s;
        // Raised so that the foot of the base stands on the plot, whatever the house's height and depth.
        var foot = houseBase.transform.localPosition.Y - 0.5f * houseBase.transform.localScale.Y;
        houseObject.transform.localPosition += new Vector3(0f, -foot * s.Y, 0f);

        house.PaintOnLevelCompleted(PlotPaints.BodyColor(paint, sideMaterial?.color));
        Utilities.SetLayer(houseObject, CityLayer);
        var collider = houseObject.GetComponent<BoxCollider>();
        if (collider != null) collider.enabled = false;

        while (addedHouses!.Count <= i) addedHouses.Add(null);
        addedHouses[i] = houseObject;

        if (animated && i == selectedHouseIndex)
        {
            Pop(houseObject.transform, s);
            if (bought?.Plot != i) PlayArrivalEffects(slot, i);
        }

        var bubble = slot.GetComponentInChildren<SlotIndexScript>(true);
        if (bubble != null && roof != null) bubble.SetDialogReferencePoint(roof.transform);
        refreshGarden(i, false);
    }

    /// <summary>A new house lands a little too big and springs to its size.</summary>
    static void Pop(Transform house, Vector3 s)
    {
        house.KillTweens();
        house.localScale = s * 1.2f;
        house.TweenScale(s, 0.6f).SetEase(Ease.OutElastic, 1f, 1.25f);
    }

    /// <summary>Dust and balloons for a house built on an empty plot, a sparkle for an upgraded one.</summary>
    static void PlayArrivalEffects(CityHouseSlotController slot, int i)
    {
        if (CityInfoDataController.Instance?.getHouseUpgradeLevel(i) == 1)
        {
            if (slot.fallOnGroundPartycles != null)
            {
                slot.fallOnGroundPartycles.gameObject.SetActive(true);
                slot.fallOnGroundPartycles.Play();
            }
            if (slot.baloonsParticles != null)
            {
                slot.baloonsParticles.SetActive(true);
                slot.baloonsParticles.GetComponent<BalloonsScript>()?.PlayAll();
            }
        }
        else if (slot.blickPartycles != null)
        {
            slot.blickPartycles.gameObject.SetActive(true);
            slot.blickPartycles.Play();
        }
    }

    /// <summary>The number of the layer the city is drawn on.</summary>
    public static int CityLayer => Math.Max(0, LayerMask.NameToLayer(CityLayerName));

    /// <summary>
    /// A missing wall or board counts as size 1 on each axis, so the house still gets a usable
    /// scale.
    /// </summary>
    static Vector3 BoardScaleOf(HouseController house, int k) =>
        k < house.walls.Count ? house.walls[k].board?.transform.localScale ?? Vector3.One : Vector3.One;
}
