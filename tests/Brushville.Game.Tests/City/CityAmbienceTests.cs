/*
 * Checks the volume curves first as plain functions of the scroll position, then in an open city
 * where moving the scroll content has to reach both audio sources and the street within one step.
 */
using System.Numerics;
using Brushville.Engine.UI;
using Brushville.Game.City.Screen;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.City;

/// <summary>The city and sea ambience follow the street's scroll position.</summary>
[Collection("Engine")]
public sealed class CityAmbienceTests
{
    /// <summary>
    /// The city stays at 0.4 down to -2400 and then falls in a straight line to 0 at -4000: at
    /// -3300 it is 0.4 - 900 × 0.00025 = 0.175. The sea is silent down to -3000, then gains 0.001
    /// per unit up to 0.5.
    /// </summary>
    [Theory]
    [InlineData(500f, 0.4f, 0f)]
    [InlineData(0f, 0.4f, 0f)]
    [InlineData(-2000f, 0.4f, 0f)]
    [InlineData(-2400f, 0.4f, 0f)]
    [InlineData(-3000f, 0.25f, 0f)]
    [InlineData(-3300f, 0.175f, 0.3f)]
    [InlineData(-3500f, 0.125f, 0.5f)]
    [InlineData(-4000f, 0f, 0.5f)]
    [InlineData(-6000f, 0f, 0.5f)]
    public void TheVolumesFollowTheScrollPosition(float x, float city, float sea)
    {
        Assert.Equal(city, UICities.CityVolume(x), 4);
        Assert.Equal(sea, UICities.SeaVolume(x), 4);
    }

    [Fact]
    public void TheOpenCitySetsBothSourcesFromTheScrollContentAndTheStreetFollowsIt()
    {
        using var run = new CityScreenRun(0, "{}", (0, 1, 0), (1, 1, 0), (2, 1, 0), (3, 1, 0), (4, 1, 0), (5, 1, 0), (6, 1, 0), (7, 1, 0), (8, 1, 0), (9, 1, 0));
        var city = run.Open();
        var content = city.scroll!._content!.GetComponent<RectTransform>()!;
        content.anchoredPosition = new Vector2(-3300f, content.anchoredPosition.Y);
        run.host.Step();
        Assert.Equal(0.175f, city.audio_source_city!.volume, 3);
        Assert.Equal(0.3f, city.audio_source_sea!.volume, 3);
        Assert.Equal(-3300f, city.city!.anchoredPosition.X, 1);
        Assert.True(city.audio_source_city.loop && city.audio_source_sea.loop);
        Assert.False(city.audio_source_city.mute);

        // Turning sound off mutes both sources at the next step.
        SoundSingleton.Instance!.setSoundEnabled(false);
        run.host.Step();
        Assert.True(city.audio_source_city.mute && city.audio_source_sea.mute);
    }
}
