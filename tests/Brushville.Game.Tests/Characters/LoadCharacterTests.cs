/*
 * Checks that CharacterInfoController.LoadCharacter builds the right hierarchy under a parent
 * transform and changes only what it creates. xUnit makes a new instance for each case, so each
 * starts with a fresh catalogue and a bare "Icon" object as parent. The tests load one character,
 * with or without a holder template, then walk up from the returned model to its holder and the
 * screen, or down through its parts. The sponge tests also read the cached template again, to
 * prove that loading left it alone.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Content;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Characters;

[Collection("Engine")]
public sealed class LoadCharacterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the scope is in place before
    /// CatalogueScope.Start is called.
    /// </summary>
    readonly CatalogueScope scope = new();
    readonly CharacterInfoController catalogue;
    readonly GameObject screen;

    public LoadCharacterTests()
    {
        catalogue = CatalogueScope.Start();
        screen = new GameObject("Icon");
    }

    public void Dispose() => scope.Dispose();

    static int UiLayer => LayerMask.NameToLayer("UI");

    /// <summary>
    /// Depth first, with the object itself at the head; an object without children yields just
    /// itself.
    /// </summary>
    static IEnumerable<GameObject> SelfAndDescendants(GameObject go) =>
        go.transform.children.SelectMany(c => SelfAndDescendants(c.gameObject)).Prepend(go);

    [Theory]
    [InlineData(CHARACTER_TYPE.SPONGE)]
    [InlineData(CHARACTER_TYPE.FOX)]
    [InlineData(CHARACTER_TYPE.HEART)]
    [InlineData(CHARACTER_TYPE.LION)]
    public void TheModelAndAllItsPartsGoOnTheUiLayerInAScaledHolder(CHARACTER_TYPE type)
    {
        var scale = new Vector3(118.75f, 118.75f, 118.75f);

        var model = catalogue.LoadCharacter(type, screen.transform, null, scale, animate: true);

        Assert.NotNull(model);
        var parts = SelfAndDescendants(model).ToList();
        Assert.True(parts.Count > 5);
        Assert.All(parts, part => Assert.Equal(UiLayer, part.layer));
        // The expected name is the second segment of the resource path, so the path needs at least
        // one slash.
        Assert.Equal(CharacterInfoController.GetPathToCharacter(type).Split('/')[1], model.name);
        var holder = model.transform.parent!;
        Assert.Same(screen.transform, holder.parent);
        Assert.Equal(scale, holder.localScale);
        Assert.Equal(Vector3.Zero, model.transform.localPosition);
        Assert.Equal(Vector3.One, model.transform.localScale);
    }

    [Fact]
    public void AHolderTemplateIsCopiedAndCarriesTheModelAtItsInnermostFirstChild()
    {
        // Following first children from Rig leads to Inner and then Leaf, which has none, so Leaf
        // must receive the model. Other is a second child, there to catch a search that takes the
        // wrong branch.
        var rig = new GameObject("Rig");
        var inner = new GameObject("Inner");
        inner.transform.SetParent(rig.transform, false);
        new GameObject("Leaf").transform.SetParent(inner.transform, false);
        new GameObject("Other").transform.SetParent(rig.transform, false);
        rig.transform.localPosition = new Vector3(3, 4, 0);

        var model = catalogue.LoadCharacter(CHARACTER_TYPE.PIG, screen.transform, rig, new Vector3(2, 2, 2), animate: true)!;

        var leaf = model.transform.parent!;
        Assert.Equal("Leaf", leaf.gameObject.name);
        // Two steps up from Leaf: Inner, then the copied Rig.
        var holder = leaf.parent!.parent!;
        Assert.Equal("Rig", holder.gameObject.name);
        Assert.NotSame(rig.transform, holder);
        Assert.Same(screen.transform, holder.parent);
        Assert.Equal(new Vector3(3, 4, 0), holder.localPosition);
        Assert.Equal(new Vector3(2, 2, 2), holder.localScale);
        // The model and the scale went to the copy: the template's own Leaf is still empty and its
        // scale is still one.
        Assert.Equal(0, rig.transform.Find("Inner/Leaf")!.childCount);
        Assert.Equal(Vector3.One, rig.transform.localScale);
    }

    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 1f)]
    public void ASpongeThatIsNotAnimatedStandsStillWithoutItsShine(bool animate, bool animatorEnabled, float shine)
    {
        var model = catalogue.LoadCharacter(CHARACTER_TYPE.SPONGE, screen.transform, null, Vector3.One, animate)!;

        Assert.Equal(animatorEnabled, model.GetComponent<Animator>()!.enabled);
        Assert.Equal(shine, model.transform.Find("Spongue")!.gameObject.GetComponent<MeshRenderer>()!.material.GetFloat("_BlikActivated"));
        // Turning the shine off must touch only the loaded copy. A write to the shared material
        // would make this read 0 in the first row and spoil later loads.
        var template = Resources.Load<GameObject>(CharacterInfoController.GetPathToCharacter(CHARACTER_TYPE.SPONGE))!;
        Assert.Equal(1f, template.transform.Find("Spongue")!.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial!.GetFloat("_BlikActivated"));
    }

    [Theory]
    [InlineData(CHARACTER_TYPE.FOX)]
    [InlineData(CHARACTER_TYPE.ROBOT)]
    public void OtherCharactersKeepTheirAnimationWhenNotAnimated(CHARACTER_TYPE type)
    {
        var model = catalogue.LoadCharacter(type, screen.transform, null, Vector3.One, animate: false)!;

        Assert.True(model.GetComponent<Animator>()!.enabled);
    }
}
