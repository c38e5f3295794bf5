/*
 * Drives the city screen's buy and grow buttons and checks what each press leaves in the gem and
 * prestige counters, the saved-city document and its file, the played sounds and the scene. A test
 * opens a CityScreenRun with the plots it starts from, usually lets Select set the gems and open a
 * plot's panel, then presses and steps the host, so changes made within the press can be told from
 * those that come frames later. The counters, the document and the list of sounds are static, so
 * tests that check sounds call AudioSystem.Reset just before the press.
 */
using Brushville.Engine;
using Brushville.Game.City;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Data;
using Brushville.Game.City.Screen;
using Brushville.Game.Config;
using Brushville.Game.House;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>Building and upgrading a house, and growing its garden, through the panel's buttons.</summary>
[Collection("Engine")]
public sealed class PurchaseFlowTests
{
    /// <summary>
    /// Writes the gems before the screen opens, then opens the customize panel of the plot and runs
    /// 0.7 s of game time, so the caller presses on a panel that has had time to open.
    /// </summary>
    static UICities Select(CityScreenRun run, int plot, int gems)
    {
        KeyValueStore.SetInt("gems", gems);
        var city = run.Open();
        // A built plot is picked through its own area. A plot without a house is reached through
        // the one empty slot, so it has to be the plot that slot currently stands on.
        var area = city.houseSlots[plot].addedHouse ? run.AreaOf(plot) : city.emptySlot!.colideBox!.gameObject;
        city.openHouseCustomize(area);
        run.host.RunSeconds(0.7f);
        return city;
    }

    /// <summary>
    /// Searches all the plays still recorded, so a sound from opening the screen counts too unless
    /// the list was reset after Select.
    /// </summary>
    static bool Played(string clip) => AudioSystem.Played.Any(p => p.clip == clip);

    /// <summary>
    /// Null means either that no document is loaded or that the document holds no house for this
    /// plot.
    /// </summary>
    static CityHouse? Record(int plot) =>
        CityInfoDataController.Document?.savedCityHouses.FirstOrDefault(h => h.houseIndex == plot);

    /// <summary>
    /// Fifty gems are exactly the price of the first house, so the purchase must succeed and leave
    /// zero; TooFewGemsBuyNothing covers the other side of that limit with 49.
    /// </summary>
    [Fact]
    public void BuildingTheFirstHouseAtFiftyGemsPaysAllOfThemAndTwentyFiveExperience()
    {
        using var run = new CityScreenRun();
        var city = Select(run, 0, 50);
        AudioSystem.Reset();

        city.bottomController!.upgradeLayer!.houseUpgradeButton!.onClick.Invoke();

        Assert.Equal(0, Var.getGems());
        Assert.Equal(25, Var.getPrestige());
        var record = Record(0)!;
        Assert.Equal((0, 1, 0), (record.houseIndex, record.upgradeLevel, record.gardenUpgradeLevel));
        // The file itself is read, before any frame has run, so the save has to happen inside the
        // click.
        Assert.Contains("\"upgradeLevel\":1", File.ReadAllText(CityInfoDataController.FilePath!));
        Assert.True(Played("build_seq"));
        run.host.Step();
        Assert.False(city.touchLimiter!.activeSelf);
        Assert.True(city.houseSlots[0].addedHouse);
        // The stars sound comes about half a second after the house stands: still silent after
        // 0.45 s more, heard by 0.55 s.
        run.host.RunSeconds(0.45f);
        Assert.False(Played("stars_addon"));
        run.host.RunSeconds(0.1f);
        Assert.True(Played("stars_addon"));
    }

    /// <summary>
    /// Splits a purchase into its two halves: record, payment, falling effect and blocker belong to
    /// the click, while the model, the release of the blocker and the move of the empty slot belong
    /// to the next frame.
    /// </summary>
    [Fact]
    public void ANewHouseIsSavedAndPaidInTheFrameOfItsPurchaseAndItsModelComesInTheNext()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = Select(run, 1, 500);
        // The price takes the plot counted from one and the level already reached, so plot index 1
        // without a house is (2, 0).
        int price = CityBuilderInfo.getHousePrice(2, 0);

        city.bottomController!.upgradeLayer!.houseUpgradeButton!.onClick.Invoke();

        Assert.Contains("\"houseIndex\":1", File.ReadAllText(CityInfoDataController.FilePath!));
        Assert.Equal(500 - price, Var.getGems());
        Assert.False(city.houseSlots[1].addedHouse);
        // The list may not have grown to this plot yet or may hold null in its place; both mean
        // that no model exists.
        Assert.True(city.addedHouses!.Count < 2 || city.addedHouses[1] == null);
        Assert.True(city.touchLimiter!.activeSelf);
        Assert.True(city.houseSlots[1].gameObject.activeSelf);
        Assert.True(city.houseSlots[1].fallOnGroundPartycles!.isPlaying);
        Assert.False(city.emptySlot!.gameObject.activeSelf);

        run.host.Step();

        Assert.True(city.houseSlots[1].addedHouse);
        Assert.NotNull(city.addedHouses![1]);
        Assert.False(city.touchLimiter.activeSelf);
        // With plots 0 and 1 built, the empty slot has moved on to index 2.
        Assert.Equal(2, city.emptySlot.colideBox!.index);
        Assert.True(city.emptySlot.gameObject.activeSelf);
    }

    /// <summary>
    /// The expected spot and the purchase start from the same seed, so they agree only while the
    /// chimney spot is the first thing the purchase draws from the generator.
    /// </summary>
    [Fact]
    public void ANewHousesChimneyStandsWhereItWasDrawnAsTheHouseWasBought()
    {
        using var run = new CityScreenRun();
        var city = Select(run, 0, 50);
        const int seed = 2027;
        ChimneySpot expected;
        using (GameRandom.Seeded(seed)) expected = ChimneySpot.Draw();

        GameRandom.Seed(seed);
        city.didSelectUpgradeButton();
        // The model, and the chimney under it, exist only from the frame after the purchase.
        run.host.Step();

        var chimney = city.addedHouses![0]!.transform.children.Single(c => c.name.StartsWith("Chimney", StringComparison.Ordinal));
        Assert.Equal(expected.Right, chimney.localPosition.X, 5);
        Assert.Equal(expected.Back, chimney.localPosition.Z, 5);
    }

    /// <summary>
    /// Both kinds of purchase, house and garden, are tried against a save that cannot succeed, and
    /// afterwards the house purchase is repeated with the obstacle gone.
    /// </summary>
    [Fact]
    public void APurchaseWhoseSaveFailsTakesNoGemsNoPrestigeAndNoPlotAndSaysSo()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = Select(run, 0, 500);
        var cityFile = CityInfoDataController.FilePath!;
        File.Delete(cityFile);
        // A non-empty directory under the file's own name makes the write fail, because no file
        // can be put in its place.
        Directory.CreateDirectory(Path.Combine(cityFile, "blocked"));

        city.bottomController!.upgradeLayer!.houseUpgradeButton!.onClick.Invoke();
        city.afterSuccessGardenUpgrade();

        Assert.Equal(500, Var.getGems());
        Assert.Equal(0, Var.getPrestige());
        Assert.Equal((1, 0), (Record(0)!.upgradeLevel, Record(0)!.gardenUpgradeLevel));
        Assert.True(city.notice!.gameObject.activeSelf);
        Assert.Equal(Varnel.getLocalizedString("city_save_failed"), city.notice.label!.text);
        Assert.False(city.touchLimiter!.activeSelf);
        // Waits out the notice's pop, stay and fade, plus a tenth of a second of margin.
        run.host.RunSeconds(ShortNotice.PopSeconds + ShortNotice.StaySeconds + ShortNotice.FadeSeconds + 0.1f);
        Assert.False(city.notice.gameObject.activeSelf);

        Directory.Delete(cityFile, recursive: true);
        // The same purchase now goes from level 1 to 2 and costs one step's price, which shows
        // that the failed tries left neither a raised level nor a lost gem behind.
        city.didSelectUpgradeButton();
        Assert.Equal(2, Record(0)!.upgradeLevel);
        Assert.Equal(500 - CityBuilderInfo.getHousePrice(1, 1), Var.getGems());
    }

    /// <summary>
    /// Growing the garden leaves the camera at the wide HomeSize, so the upgrade has to bring it
    /// back to the house's size and height itself. Each 1.5 s wait lets the camera finish its move
    /// before it is measured.
    /// </summary>
    [Fact]
    public void AnUpgradeAfterAGardenViewFramesTheUpgradedHouse()
    {
        using var run = new CityScreenRun(0, "{}", (0, 2, 0));
        var city = Select(run, 0, 5000);
        city.afterSuccessGardenUpgrade();
        run.host.RunSeconds(1.5f);
        Assert.Equal(UICities.HomeSize, city.cam!.orthographicSize, 2);

        city.didSelectUpgradeButton();
        run.host.RunSeconds(1.5f);

        Assert.Equal(UICities.HouseSize, city.cam.orthographicSize, 2);
        Assert.Equal(UICities.HouseHeight, city.cam.transform.position.Y, 2);
    }

    /// <summary>
    /// One gem short of the first house's price of 50: the counters stay as they were and no record
    /// is made.
    /// </summary>
    [Fact]
    public void TooFewGemsBuyNothing()
    {
        using var run = new CityScreenRun();
        var city = Select(run, 0, 49);

        city.didSelectUpgradeButton();

        Assert.Equal(49, Var.getGems());
        Assert.Equal(0, Var.getPrestige());
        Assert.Null(Record(0));
    }

    /// <summary>
    /// Level 9 goes to 10, the top level, for exactly 1250 gems. The old model shrinks while the
    /// blocker is up and is replaced between 0.6 s and 0.7 s after the press.
    /// </summary>
    [Fact]
    public void TheLastUpgradeShrinksTheOldHouseBehindTheBlockerThenShowsTheTopLevel()
    {
        using var run = new CityScreenRun(0, "{}", (0, 9, 0));
        var city = Select(run, 0, 1250);
        // The old model, its scale and the bubble are fetched before the press, because the
        // upgrade destroys the old model and puts another in its place in the list.
        var old = city.addedHouses![0]!;
        float scaleBefore = old.transform.localScale.X;
        var bubble = city.houseSlots[0].GetComponentInChildren<SlotIndexScript>(true)!;
        AudioSystem.Reset();

        city.didSelectUpgradeButton();

        Assert.Equal(0, Var.getGems());
        Assert.Equal(1625, Var.getPrestige());
        Assert.Equal(10, Record(0)!.upgradeLevel);
        Assert.True(Played("upgrade_seq"));
        Assert.True(city.touchLimiter!.activeSelf);
        run.host.RunSeconds(0.6f);
        Assert.True(city.touchLimiter.activeSelf);
        // Just before the swap the old house has shrunk to roughly four fifths of its starting
        // size.
        Assert.InRange(old.transform.localScale.X, scaleBefore * 0.79f, scaleBefore * 0.83f);
        run.host.RunSeconds(0.1f);
        Assert.False(city.touchLimiter.activeSelf);
        Assert.False(GameObject.IsAlive(old));
        Assert.NotSame(old, city.addedHouses[0]);
        var layer = city.bottomController!.upgradeLayer!;
        Assert.True(layer.houseMaxLevelField!.activeSelf);
        Assert.False(layer.houseUpgradeButton!.interactable);
        Assert.Null(bubble.GetDialog());
        run.host.RunSeconds(0.5f);
        Assert.True(Played("stars_addon"));
    }

    /// <summary>
    /// The record and the prestige change within the click, the stage shows after about half a
    /// second, and the stars sound follows within the next half second. Zero gems show that the
    /// growth costs none.
    /// </summary>
    [Fact]
    public void TheGardenGrowsFreeOnTheDesktopAndItsStageAppearsHalfASecondLater()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 1));
        var city = Select(run, 0, 0);
        // Stages are counted from one and the list from zero, so garden level 2 shows levels[1].
        var stage = city.houseSlots[0].levels[1];
        AudioSystem.Reset();

        city.bottomController!.upgradeLayer!.areaUpgradeButton!.onClick.Invoke();

        Assert.Equal(2, Record(0)!.gardenUpgradeLevel);
        Assert.Equal(CityBuilderInfo.getAreaXpReward(0, 2), Var.getPrestige());
        Assert.True(city.touchLimiter!.activeSelf);
        Assert.False(stage.gameObject.activeSelf);
        run.host.RunSeconds(0.55f);
        Assert.True(stage.gameObject.activeSelf);
        Assert.True(Played("upgrade_area"));
        Assert.False(city.touchLimiter.activeSelf);
        Assert.False(Played("stars_addon"));
        run.host.RunSeconds(0.5f);
        Assert.True(Played("stars_addon"));
    }

    /// <summary>
    /// The plot starts with garden level 0: the first press grows it to 1 with no advertisement,
    /// while the second opens one and leaves the level at 1 until it closes. A watched
    /// advertisement then gives level 2, an unwatched one keeps 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void OnAPhoneTheFirstStageIsFreeAndTheNextOneNeedsAWatchedAdvertisement(bool watched, int gardenAfter)
    {
        using var run = new CityScreenRun(RuntimePlatform.Android, 0, "{\"services\":{\"ads_fill\":\"always\",\"ads_load_seconds\":0}}", (0, 1, 0));
        var city = Select(run, 0, 0);

        city.didSelectUpgradeGardenButton();
        Assert.Null(Varnel.CurrentAd);
        Assert.Equal(1, Record(0)!.gardenUpgradeLevel);
        // Lets the first growth play out before the button is pressed again.
        run.host.RunSeconds(1.2f);

        city.didSelectUpgradeGardenButton();
        Assert.NotNull(Varnel.CurrentAd);
        Assert.Equal(1, Record(0)!.gardenUpgradeLevel);
        // Six seconds of advertisement time before closing count as watched; without them the same
        // close earns nothing.
        if (watched) Varnel.Tick(6f);
        Varnel.CloseAd();

        Assert.Equal(gardenAfter, Record(0)!.gardenUpgradeLevel);
    }

    /// <summary>
    /// Level 99 stands for a garden with no further stage to show. The growth step is called
    /// directly, so the refusal has to come from the step and not from a disabled button.
    /// </summary>
    [Fact]
    public void AGardenBesideNoHouseOrWithEveryStageShownDoesNotGrow()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 99));
        var city = Select(run, 0, 0);

        city.afterSuccessGardenUpgrade();

        Assert.Equal(99, Record(0)!.gardenUpgradeLevel);
        Assert.Equal(0, Var.getPrestige());
    }

    /// <summary>
    /// The limit is inclusive: one gem below the price gives no dialog, the exact price gives one.
    /// </summary>
    [Fact]
    public void ABubbleOffersTheStepOnlyFromItsPrice()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        var city = Select(run, 0, 0);
        city.closeHouseCustomize();
        run.host.RunSeconds(1f);
        var bubble = city.houseSlots[0].GetComponentInChildren<SlotIndexScript>(true)!;
        int price = CityBuilderInfo.getHousePrice(1, 1);
        Assert.Null(bubble.GetDialog());

        KeyValueStore.SetInt("gems", price - 1);
        // The gems are written straight to the store, so the update event is raised by hand to
        // make the bubble check again.
        ActionSystem.RaiseGemsUpdated();
        Assert.Null(bubble.GetDialog());
        KeyValueStore.SetInt("gems", price);
        ActionSystem.RaiseGemsUpdated();
        var dialog = bubble.GetDialog()!;
        Assert.True(dialog.GetComponent<Dialog>()!.upgrade);
        // The dialog needs time to grow to its full size before its scale and place are measured.
        run.host.RunSeconds(1.2f);
        Assert.Equal(UIEffects.DialogScale, dialog.transform.lossyScale.X, 4);
        Assert.Equal(bubble.GetDialogReferencePoint()!.position.X + bubble.upOffset.X, dialog.transform.position.X, 3);
    }

    /// <summary>
    /// Plenty of gems alone are not enough for plot 1; the dialog appears once the prestige is
    /// raised to 100 as well. The gems event also makes the bubble check the prestige again.
    /// </summary>
    [Fact]
    public void TheBuildBubbleNeedsThePriceAndThePrestigeLevelOfItsPlot()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0));
        KeyValueStore.SetInt("gems", 100000);
        var city = run.Open();
        var spot = city.emptySlot!;
        Assert.Equal(1, spot.colideBox!.index);
        Assert.Null(spot.GetDialog());

        KeyValueStore.SetInt("prestige", 100);
        ActionSystem.RaiseGemsUpdated();

        Assert.False(spot.GetDialog()!.GetComponent<Dialog>()!.upgrade);
    }

    /// <summary>A bubble that counts how often it is asked whether it can show.</summary>
    sealed class CountingBubble : SlotScript
    {
        public int asked;

        /// <summary>
        /// Answering false keeps a dialog from being made, so the count is the only effect of a
        /// gems update.
        /// </summary>
        public override bool CanShowDialog()
        {
            asked++;
            return false;
        }
    }

    /// <summary>
    /// The first event proves that the bubble is listening, with a count of 1. After the scene
    /// change a second event must leave the count there, which fails if the destroyed bubble is
    /// still subscribed to the static event.
    /// </summary>
    [Fact]
    public void ABubbleDestroyedWithItsSceneNoLongerHearsTheGems()
    {
        using var run = new CityScreenRun();
        var bubble = new GameObject("Bubble").AddComponent<CountingBubble>();
        ActionSystem.RaiseGemsUpdated();
        Assert.Equal(1, bubble.asked);

        SceneManager.LoadSceneNow(Brushville.Game.Scenes.GameBoot.GameplayScene);
        run.host.Step();
        Assert.False(Component.IsAlive(bubble));
        ActionSystem.RaiseGemsUpdated();

        Assert.Equal(1, bubble.asked);
    }
}
