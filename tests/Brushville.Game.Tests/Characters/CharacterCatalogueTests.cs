/*
 * Checks the table of characters against the assets it names and against the CHARACTER_TYPE enum.
 * One theory loads the assets of each entry in turn, and a single fact checks the table as a
 * whole, so a new enum value needs an entry here before the tests pass.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content;
using Brushville.Game.Content.Sounds;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Characters;

/// <summary>The character catalogue is the one record of every painter: each entry's model, sound and texture exist.</summary>
[Collection("Engine")]
public sealed class CharacterCatalogueTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    public static TheoryData<CHARACTER_TYPE> Entries() => new(CharacterCatalogue.Entries.Select(e => e.Type));

    [Theory]
    [MemberData(nameof(Entries))]
    public void EveryEntryHasItsModelSoundAndTexture(CHARACTER_TYPE type)
    {
        var entry = CharacterCatalogue.Of(type)!;
        var model = Resources.Load<GameObject>(entry.ModelPath);
        Assert.NotNull(model);
        Assert.Equal(entry.ModelPath, "Characters/" + model.name);
        // An entry may have no paint sound; then there is nothing to look up.
        if (entry.PaintSound is { } sound) Assert.Equal(sound, SoundLibrary.Get(sound)?.name);
        var colours = model.GetComponent<CharacterColorController>();
        Assert.NotNull(colours);
        Assert.NotEmpty(colours.materials);
        Assert.All(colours.materials, part => Assert.NotNull(part.GetComponent<MeshRenderer>()?.sharedMaterial?.mainTexture));
    }

    [Fact]
    public void EveryTypeHasOneEntryAndTheScreenShowsTheWholeCatalogueOnce()
    {
        // Comparing both sorted lists catches a missing type as well as a duplicate entry.
        Assert.Equal(Enum.GetValues<CHARACTER_TYPE>().Order(), CharacterCatalogue.Entries.Select(e => e.Type).Order());
        var places = CharacterCatalogue.InCatalogue.Select(e => e.DisplayPlace).ToList();
        // Display places must run from 1 to the count without gaps or repeats, in whatever order
        // the entries stand.
        Assert.Equal(Enumerable.Range(1, places.Count).Cast<int?>(), places.Order());
        Assert.All(CharacterCatalogue.Entries.Where(e => !e.InCatalogue), e => Assert.Null(e.DisplayPlace));
        Assert.Null(CharacterCatalogue.Of((CHARACTER_TYPE)99));
    }
}
