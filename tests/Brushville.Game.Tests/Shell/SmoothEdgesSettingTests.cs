/*
 * Checks how the stored smooth-edges choice, the renderer's default and a forced value combine
 * into the setting the window uses. A forced value comes first, then a stored 0 or 1, then the
 * default. Tests put values in the store or the quality settings, call load or
 * setSmoothEdgesEnabled, and read the result from both SmoothEdgesSetting and QualitySettings,
 * which have to agree.
 */
using Brushville.Engine;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Shell;

/// <summary>The player's smooth-edges choice in the key-value store, and what it makes of the window's setting.</summary>
[Collection("Engine")]
public sealed class SmoothEdgesSettingTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose()
    {
        // The store is closed before the scope deletes the folder that may hold its file, also
        // when a test fails halfway.
        KeyValueStore.Close();
        scope.Dispose();
    }

    /// <summary>Stored values (null: absent) on a graphics card and on a software renderer.</summary>
    [Theory]
    [InlineData(null, true, null, true)]
    [InlineData(null, false, null, false)]
    [InlineData(1, false, true, true)]
    [InlineData(1, true, true, true)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, false, false)]
    [InlineData(7, true, null, true)]
    [InlineData(-1, false, null, false)]
    public void TheStoredValueIsTheChoiceAndAbsentMeansWhatTheRendererDoesBest(int? stored, bool hardware, bool? choice, bool smooth)
    {
        // A null leaves the key absent. The values 7 and -1 are neither on nor off, so they count
        // as no choice and the default decides.
        if (stored is { } value) KeyValueStore.SetInt(SmoothEdgesSetting.SmoothEdgesKey, value);
        QualitySettings.smoothEdgesByDefault = hardware;

        SmoothEdgesSetting.load();

        Assert.Equal(choice, SmoothEdgesSetting.storedChoice());
        Assert.Equal(choice, QualitySettings.smoothEdgesChoice);
        Assert.Equal(smooth, SmoothEdgesSetting.is_smoothEdgesEnabled());
        Assert.Equal(smooth, QualitySettings.smoothEdges);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AChoiceIsKeptInTheStoreFileForTheNextStart(bool state, int stored)
    {
        KeyValueStore.Open(scope.folder);
        // The default is the opposite of the choice, so the right result can only come from the
        // choice.
        QualitySettings.smoothEdgesByDefault = !state;
        SmoothEdgesSetting.setSmoothEdgesEnabled(state);
        Assert.Equal(state, QualitySettings.smoothEdges);
        // Closing the store and resetting the quality settings stands for a restart: after this
        // only the file still knows the choice.
        KeyValueStore.Close();

        QualitySettings.Reset();
        QualitySettings.smoothEdgesByDefault = !state;
        KeyValueStore.Open(scope.folder);
        SmoothEdgesSetting.load();

        Assert.Equal(stored, KeyValueStore.GetInt(SmoothEdgesSetting.SmoothEdgesKey, -1));
        Assert.Equal(state, SmoothEdgesSetting.is_smoothEdgesEnabled());
        Assert.Equal(state, QualitySettings.smoothEdges);
    }

    [Fact]
    public void AChoiceIsHeardByTheWindowOnlyWhenItChangesTheEdges()
    {
        var heard = new List<bool>();
        QualitySettings.smoothEdgesChanged += heard.Add;

        // The edges are already smooth after the reset, so this call changes nothing and is not
        // heard. The next one switches them off and is heard, and the repeat is silent again.
        SmoothEdgesSetting.setSmoothEdgesEnabled(true);
        SmoothEdgesSetting.setSmoothEdgesEnabled(false);
        SmoothEdgesSetting.setSmoothEdgesEnabled(false);

        Assert.Equal([false], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWayForcedOnTheCommandLineIsShownAndCannotBeChanged(bool forced)
    {
        // The stored value contradicts the forced one, so the test shows which of them wins.
        KeyValueStore.SetInt(SmoothEdgesSetting.SmoothEdgesKey, forced ? 0 : 1);
        QualitySettings.smoothEdgesForced = forced;
        SmoothEdgesSetting.load();

        Assert.False(SmoothEdgesSetting.isAdjustable());
        Assert.Equal(forced, SmoothEdgesSetting.is_smoothEdgesEnabled());
        Assert.Equal(forced, QualitySettings.smoothEdges);
    }
}
