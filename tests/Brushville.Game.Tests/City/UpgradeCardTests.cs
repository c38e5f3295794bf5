/*
 * Opens the city screen with chosen gems, house and garden levels, platform and advertisement
 * settings, selects a plot and checks what the two upgrade cards show. Select does the opening and
 * returns the upgrade layer, and the two FaceOf methods reduce the active images of a card to one
 * enum value that the theories compare. Each test creates its CityScreenRun first and then calls
 * Select, which stores the gems before the screen opens.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Data;
using Brushville.Game.City.Panel;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>The upgrade layer's two cards by gems, house and garden levels, platform and advertisement.</summary>
[Collection("Engine")]
public sealed class UpgradeCardTests
{
    /// <summary>
    /// The load time is zero in both settings, so the advertisement's state depends on the fill
    /// setting alone and not on waiting.
    /// </summary>
    const string AdsNever = "{\"services\":{\"ads_fill\":\"never\",\"ads_load_seconds\":0}}";
    const string AdsAlways = "{\"services\":{\"ads_fill\":\"always\",\"ads_load_seconds\":0}}";

    public enum HouseFace { Build, Upgrade, Disabled, Maximum }

    static UpgradeLayerScript Select(CityScreenRun run, int plot, int gems)
    {
        KeyValueStore.SetInt("gems", gems);
        var city = run.Open();
        // A plot without a house is opened through the empty slot's own collider, provided that
        // slot is the one offered there; other plots go through their area object.
        city.openHouseCustomize(plot == city.emptySlot?.colideBox?.index && !city.houseSlots[plot].addedHouse
            ? city.emptySlot.colideBox.gameObject : run.AreaOf(plot));
        // The panel needs frames to run before its cards can be read.
        run.host.RunSeconds(0.7f);
        return city.bottomController!.upgradeLayer!;
    }

    /// <summary>
    /// The maximum field is tested first and wins over the images. Disabled has no check of its
    /// own: it is what remains when neither the build nor the upgrade image is active.
    /// </summary>
    static HouseFace FaceOf(UpgradeLayerScript layer) =>
        layer.houseMaxLevelField!.activeSelf ? HouseFace.Maximum
        : layer.houseBuildImage!.activeSelf ? HouseFace.Build
        : layer.houseUpgradeImage!.activeSelf ? HouseFace.Upgrade
        : HouseFace.Disabled;

    /// <summary>
    /// Rows come in pairs one gem apart, so 49 against 50 and 1249 against 1250 pin that having
    /// exactly the price is enough. At level 10 no amount of gems matters.
    /// </summary>
    [Theory]
    [InlineData(0, 49, HouseFace.Disabled, "Build", "50")]
    [InlineData(0, 50, HouseFace.Build, "Build", "50")]
    [InlineData(9, 1249, HouseFace.Disabled, "Upgrade", "1250")]
    [InlineData(9, 1250, HouseFace.Upgrade, "Upgrade", "1250")]
    [InlineData(10, 100000, HouseFace.Maximum, null, null)]
    public void TheHouseCardFollowsTheGemsAndTheLevel(int level, int gems, HouseFace face, string? word, string? price)
    {
        // Each tuple holds plot, house level and garden level; level 0 is expressed by having no
        // house at all.
        var houses = level > 0 ? new[] { (0, level, 0) } : [];
        using var run = new CityScreenRun(0, "{}", houses);
        var layer = Select(run, 0, gems);

        Assert.Equal(face, FaceOf(layer));
        Assert.Equal(face is HouseFace.Build or HouseFace.Upgrade, layer.houseUpgradeButton!.interactable);
        var tint = face switch
        {
            HouseFace.Maximum => UpgradeLayerScript.MaximumTint,
            HouseFace.Disabled => UpgradeLayerScript.UnavailableTint,
            _ => UpgradeLayerScript.NormalTint,
        };
        Assert.Equal(tint, layer.houseBgImage!.color);
        Assert.Equal(face == HouseFace.Maximum, layer.houseBeamsImage!.activeSelf && Tweener.IsTweening(layer.houseBeamsImage.transform));
        // The maximum row has no word or price, so the checks on button, experience and bar don't
        // apply to it.
        if (word == null) return;
        Assert.Equal(word, layer.houseButtonLabel!.text);
        Assert.Equal(price, layer.upgradeGemsLabel!.text);
        Assert.Equal("+" + CityBuilderInfo.getHouseXpReward(int.Parse(price!)), layer.houseExpLabel!.text);
        Assert.Equal(level > 0 ? $"Level {level}/10" : "New house", layer.houseBarLabel!.text);
        // The bar fills by tenths: level 9 gives 0.9, and a new house gives 0.
        Assert.Equal(level / 10f, layer.houseFillImage!.fillAmount, 3);
    }

    public enum AreaFace { NoHouse, Free, Loading, Video, Maximum }

    /// <summary>
    /// Checks the faces in order of precedence and hands back the active video icon, or null if
    /// neither is active. With no known image active it returns -1, which equals no expected face
    /// and so fails the test.
    /// </summary>
    static AreaFace FaceOf(UpgradeLayerScript layer, out GameObject? video)
    {
        video = layer.videoAndroid!.activeSelf ? layer.videoAndroid : layer.videoIos!.activeSelf ? layer.videoIos : null;
        if (layer.areaMaxLevelField!.activeSelf) return AreaFace.Maximum;
        if (layer.areaDisabledInfoLabel!.activeSelf) return AreaFace.NoHouse;
        if (layer.areaFreeImage!.activeSelf) return AreaFace.Free;
        if (layer.areaLoadingImage!.activeSelf) return AreaFace.Loading;
        return layer.areaUpgradeImage!.activeSelf ? AreaFace.Video : (AreaFace)(-1);
    }

    /// <summary>
    /// A first garden stage is free, and later ones need an advertisement on the phone platforms.
    /// Desktop shows the video face even when advertisements never fill.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, 0, 0, false, AreaFace.NoHouse, null)]
    [InlineData(RuntimePlatform.Android, 1, 0, false, AreaFace.Free, null)]
    [InlineData(RuntimePlatform.Android, 1, 1, false, AreaFace.Loading, null)]
    [InlineData(RuntimePlatform.Android, 1, 1, true, AreaFace.Video, "VideoAndroid")]
    [InlineData(RuntimePlatform.IPhone, 1, 2, true, AreaFace.Video, "VideoIos")]
    [InlineData(RuntimePlatform.IPhone, 1, 2, false, AreaFace.Loading, null)]
    [InlineData(RuntimePlatform.Desktop, 1, 1, false, AreaFace.Video, "VideoIos")]
    [InlineData(RuntimePlatform.Desktop, 1, 99, false, AreaFace.Maximum, null)]
    public void TheAreaCardFollowsTheHouseTheGardenThePlatformAndTheAdvertisement(RuntimePlatform platform, int level, int area, bool adReady,
        AreaFace face, string? videoName)
    {
        var houses = level > 0 ? new[] { (0, level, area) } : [];
        using var run = new CityScreenRun(platform, 0, adReady ? AdsAlways : AdsNever, houses);
        // Zero gems throughout, because the garden card must become available without them.
        var layer = Select(run, 0, 0);

        Assert.Equal(face, FaceOf(layer, out var video));
        Assert.Equal(videoName, video?.name);
        Assert.Equal(face is AreaFace.Free or AreaFace.Video, layer.areaUpgradeButton!.interactable);
        var tint = face switch
        {
            AreaFace.Maximum => UpgradeLayerScript.MaximumTint,
            AreaFace.NoHouse or AreaFace.Loading => UpgradeLayerScript.UnavailableTint,
            _ => UpgradeLayerScript.NormalTint,
        };
        Assert.Equal(tint, layer.areaBgImage!.color);
        // The loading image may be animated only while it is the face shown, so a spinner left
        // running behind another face fails here.
        Assert.Equal(face == AreaFace.Loading, Tweener.IsTweening(layer.areaLoadingImage!.transform));
    }

    [Fact]
    public void TheGardenBarCountsFromOneOutOfItsStagesPlusOne()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 1));
        var layer = Select(run, 0, 0);
        int stages = run.city.getGardenMaxLevel(0);

        // A stored garden level of 1 is shown as 2, and the total also grows by one: with 4 stages
        // it would read 2/5 and fill 0.4.
        Assert.Equal($"Level 2/{stages + 1}", layer.areaBarLabel!.text);
        Assert.Equal(2f / (stages + 1), layer.areaFillImage!.fillAmount, 3);
        Assert.Equal("+" + CityBuilderInfo.getAreaXpReward(0, 2), layer.areaExpLabel!.text);
    }

    /// <summary>
    /// In the first row both cards are available, the garden being free, and the house card wins.
    /// Without gems the garden card takes over, and with the garden also at its maximum nothing
    /// pulses.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "HouseCard")]
    [InlineData(0, 0, "AreaCard")]
    [InlineData(0, 99, null)]
    public void TheCardWhoseActionIsAvailablePulsesTheHouseFirst(int gems, int area, string? pulsing)
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, area));
        var layer = Select(run, 0, gems);

        Assert.Equal(pulsing, layer.pulsingCard?.name);
        if (pulsing == null) return;
        // Far enough into the pulse for the card to have visibly shrunk.
        run.host.RunSeconds(0.35f);
        Assert.True(layer.pulsingCard!.transform.localScale.X < 0.99f);
    }

    [Fact]
    public void TheAreaCardNoticesAReadyAdvertisementWithinASecond()
    {
        using var run = new CityScreenRun(RuntimePlatform.Android, 0, "{\"services\":{\"ads_fill\":\"always\",\"ads_load_seconds\":3}}", (0, 1, 1));
        var layer = Select(run, 0, 0);
        Assert.Equal(AreaFace.Loading, FaceOf(layer, out _));

        // Advances the services alone without running an engine frame, so the advertisement
        // becomes ready while the card still shows its old face.
        Varnel.Tick(3f);
        Assert.Equal(AreaFace.Loading, FaceOf(layer, out _));
        // Slightly over a second of frames, enough for the card's periodic check to come round
        // once.
        run.host.RunSeconds(1.1f);

        Assert.Equal(AreaFace.Video, FaceOf(layer, out var video));
        Assert.Equal("VideoAndroid", video!.name);
    }
}
