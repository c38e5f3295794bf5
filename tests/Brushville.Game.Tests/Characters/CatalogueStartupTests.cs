/*
 * Starts the character catalogue and checks what it holds, what it saves and which object becomes
 * the shared CharacterInfoController.Instance. Each test gets its own CatalogueScope, which resets
 * the engine and the key-value store before and after it, and calls CatalogueScope.Start, which
 * runs the start-up at once. The checks then look at the characters dictionary, the text read back
 * through Var and the objects left alive in the world.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.State;
using LockType = Brushville.Game.Characters.Character.LockType;

namespace Brushville.Game.Tests.Characters;

/// <summary>
/// The shared collection name keeps these test classes from running in parallel, which matters
/// because the engine, the store and the instance are static state that they all use.
/// </summary>
[Collection("Engine")]
public sealed class CatalogueStartupTests : IDisposable
{
    readonly CatalogueScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void TheFirstStartHasTheBuiltInCatalogueWithOnlyTheSpongeUnlockedAndSelected()
    {
        var catalogue = CatalogueScope.Start();

        CHARACTER_TYPE[] order =
        [
            CHARACTER_TYPE.SPONGE, CHARACTER_TYPE.FOX, CHARACTER_TYPE.CACTUS, CHARACTER_TYPE.BALOON, CHARACTER_TYPE.LADYBUG,
            CHARACTER_TYPE.BEE, CHARACTER_TYPE.STAR, CHARACTER_TYPE.PIG, CHARACTER_TYPE.PENGUIN, CHARACTER_TYPE.DOG,
            CHARACTER_TYPE.COW, CHARACTER_TYPE.TOMATO, CHARACTER_TYPE.CRAB, CHARACTER_TYPE.MONKEY, CHARACTER_TYPE.ROBOT,
            CHARACTER_TYPE.CHICKEN, CHARACTER_TYPE.OWL, CHARACTER_TYPE.LION,
        ];
        // The keys are compared in enumeration order, and that order matters beyond this test: the
        // random unlock picks by index into it.
        Assert.Equal(order, catalogue.characters.Keys);
        Assert.All(catalogue.characters, pair => Assert.Equal(pair.Key, pair.Value.type));
        Assert.All(catalogue.characters, pair => Assert.Equal(0, pair.Value.adsWatched));
        Assert.Equal(LockType.Unlocked, catalogue.characters[CHARACTER_TYPE.SPONGE].lockType);
        // Skip(1) passes over the sponge, which the order check above has shown to come first.
        Assert.All(catalogue.characters.Values.Skip(1), c => Assert.True(c.IsLockedBySlots()));
        Assert.Equal(1, catalogue.GetUnlockedCharacterCount());
        Assert.Equal((int)CHARACTER_TYPE.SPONGE, Var.getCurrentCharacterType());
        // The sponge is current although this key is absent, so start-up must not save a choice.
        Assert.False(KeyValueStore.HasKey("selectetCharacter"));
    }

    [Fact]
    public void StartingUpWritesTheBuiltInCatalogueTextExactly()
    {
        CatalogueScope.Start();

        var saved = Var.GetCharactersData();
        Assert.StartsWith(DefaultCatalogueText.Beginning, saved, StringComparison.Ordinal);
        Assert.Equal(DefaultCatalogueText.Full, saved);
    }

    [Fact]
    public void TheFirstCatalogueBecomesTheInstanceAndSurvivesSceneLoads()
    {
        SceneManager.Register("Next", () => new GameObject("SceneObject"));
        var catalogue = CatalogueScope.Start();

        SceneManager.LoadSceneNow("Next");

        Assert.Same(catalogue, CharacterInfoController.Instance);
        Assert.True(Component.IsAlive(catalogue));
        Assert.Contains(catalogue.gameObject, World.Roots);
    }

    [Fact]
    public void ASecondCatalogueRemovesItsObjectAndLeavesTheFirstAsItIs()
    {
        var first = CatalogueScope.Start();
        first.Unlock(CHARACTER_TYPE.FOX);
        // Written after the unlock is done, so a save by the second catalogue would replace this
        // text and fail the last check.
        Var.SetCharactersData("");

        var second = CatalogueScope.Start("CharacterInfo (copy)");
        EngineLoop.Step(1f / 60);

        Assert.Same(first, CharacterInfoController.Instance);
        Assert.False(Component.IsAlive(second));
        Assert.False(first.characters[CHARACTER_TYPE.FOX].locked);
        Assert.Empty(second.characters);
        Assert.Equal("", Var.GetCharactersData());
    }

    [Fact]
    public void OnceTheInstanceIsGoneTheNextCatalogueTakesItsPlace()
    {
        var first = CatalogueScope.Start();
        GameObject.Destroy(first.gameObject);
        // The step lets the destruction take effect; a catalogue started while the first is still
        // alive would remove itself.
        EngineLoop.Step(1f / 60);

        var next = CatalogueScope.Start();

        Assert.Same(next, CharacterInfoController.Instance);
        Assert.Equal(18, next.characters.Count);
    }

    [Fact]
    public void ResettingTheEngineForgetsTheInstance()
    {
        CatalogueScope.Start();

        EngineLoop.ResetAll();

        Assert.Null(CharacterInfoController.Instance);
    }

    [Fact]
    public void InitDefaultPutsBackTheBuiltInCatalogueInANewDictionary()
    {
        var catalogue = CatalogueScope.Start();
        // Kept to show that InitDefault replaces the dictionary, so a reference taken earlier goes
        // on showing the old characters.
        var before = catalogue.characters;
        catalogue.Unlock(CHARACTER_TYPE.OWL);
        catalogue.OnAdWatch(CHARACTER_TYPE.OWL);

        catalogue.InitDefault();

        Assert.NotSame(before, catalogue.characters);
        Assert.True(catalogue.characters[CHARACTER_TYPE.OWL].IsLockedBySlots());
        Assert.Equal(0, catalogue.characters[CHARACTER_TYPE.OWL].adsWatched);
        Assert.Equal(18, catalogue.characters.Count);
    }
}
