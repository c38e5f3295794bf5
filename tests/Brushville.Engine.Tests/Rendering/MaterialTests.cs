/*
 * Checks when a renderer shares a material and when it gets a copy of its own, and what such a
 * copy contains. Reading material replaces the shared one by a private copy the first time,
 * whereas sharedMaterial hands out whatever is assigned without copying. The remaining tests cover
 * the copy constructor and the properties addressed by name, some of which lead to ordinary
 * members such as color.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class MaterialTests
{
    public MaterialTests() => EngineLoop.ResetAll();

    static MeshRenderer RendererWith(Material shared)
    {
        var r = new GameObject("tile").AddComponent<MeshRenderer>();
        r.mesh = Mesh.Primitive(PrimitiveType.Quad);
        r.sharedMaterial = shared;
        return r;
    }

    [Fact]
    public void MaterialGivesTheRendererItsOwnCopyOnFirstUseOnly()
    {
        var shared = new Material("Paint") { color = Color.red };
        var a = RendererWith(shared);
        var b = RendererWith(shared);

        var own = a.material;
        own.color = Color.blue;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        // The copy also takes the shared slot of this renderer, so both properties now give the
        // same object, while b keeps the original.
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Color.red, shared.color);
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal("Paint", own.name);
    }

    [Fact]
    public void ChangingASharedMaterialChangesEveryRendererThatSharesIt()
    {
        var shared = new Material();
        var a = RendererWith(shared);
        var b = RendererWith(shared);
        a.sharedMaterial!.color = Color.green;
        Assert.Equal(Color.green, b.sharedMaterial!.color);
    }

    [Fact]
    public void SettingASharedMaterialAgainMakesTheNextMaterialReadCopyIt()
    {
        var first = new Material();
        var second = new Material { color = Color.yellow };
        var r = RendererWith(first);
        // Read only for its effect: the renderer now owns a copy of first. Assigning second must
        // end that ownership, or the next read would hand out second itself and edits would leak
        // into it.
        _ = r.material;
        r.sharedMaterial = second;
        var own = r.material;
        Assert.NotSame(second, own);
        Assert.Equal(Color.yellow, own.color);
    }

    [Fact]
    public void ARendererWithoutMaterialGetsAWhiteOne()
    {
        var r = new GameObject("bare").AddComponent<MeshRenderer>();
        Assert.Null(r.sharedMaterial);
        // Reading material creates one where none was set, and the next line shows that it is
        // stored rather than made anew for each read.
        Assert.Equal(Color.white, r.material.color);
        Assert.Same(r.material, r.sharedMaterial);
    }

    [Fact]
    public void ACopyOfAnObjectSharesTheMaterialUntilItAsksForItsOwn()
    {
        var template = RendererWith(new Material());
        var templateOwn = template.material;

        var copy = GameObject.Instantiate(template.gameObject).GetComponent<MeshRenderer>()!;
        // Instantiating copies the reference, even to a material the template owns, but not the
        // ownership; the copy's first material read therefore still makes a new one.
        Assert.Same(templateOwn, copy.sharedMaterial);

        copy.material.color = Color.blue;
        Assert.NotSame(templateOwn, copy.material);
        Assert.Equal(Color.white, templateOwn.color);
    }

    [Fact]
    public void TheCopyConstructorCopiesEveryFieldAndProperty()
    {
        var texture = new Texture2D(2, 2);
        var source = new Material("Sponge")
        {
            color = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            mainTexture = texture,
            mainTextureScale = new Vector2(2, 3),
            mainTextureOffset = new Vector2(0.5f, 0.25f),
            unlit = true,
            transparent = true,
        };
        source.SetFloat("_BlikActivated", 1f);
        source.SetColor("_Tint", Color.green);

        var copy = new Material(source);
        // Changing the source after the copy shows that the named values were duplicated, not held
        // in a table common to both.
        source.SetFloat("_BlikActivated", 0f);
        source.SetColor("_Tint", Color.red);

        Assert.Equal(("Sponge", source.color, texture, new Vector2(2, 3), new Vector2(0.5f, 0.25f), true, true),
            (copy.name, copy.color, copy.mainTexture, copy.mainTextureScale, copy.mainTextureOffset, copy.unlit, copy.transparent));
        Assert.Equal(1f, copy.GetFloat("_BlikActivated"));
        Assert.Equal(Color.green, copy.GetColor("_Tint"));
    }

    [Fact]
    public void NamedPropertiesAreKeptByName()
    {
        var m = new Material();
        Assert.False(m.HasProperty("_BlikActivated"));
        // An unset float reads as 0 and an unset colour as clear, without an error; HasProperty is
        // what tells unset from zero.
        Assert.Equal(0f, m.GetFloat("_BlikActivated"));

        m.SetFloat("_BlikActivated", 1f);
        // This name is an alias for color, so the value can be read back either way.
        m.SetColor("_Color", Color.red);
        m.SetColor("_Rim", Color.blue);

        Assert.True(m.HasProperty("_BlikActivated"));
        Assert.True(m.HasProperty("_Rim"));
        Assert.True(m.HasProperty("_Color"));
        // Present although nothing has set a texture on this material.
        Assert.True(m.HasProperty("_MainTex"));
        Assert.Equal(1f, m.GetFloat("_BlikActivated"));
        Assert.Equal(Color.red, m.color);
        Assert.Equal(Color.red, m.GetColor("_Color"));
        Assert.Equal(Color.blue, m.GetColor("_Rim"));
        Assert.Equal(Color.clear, m.GetColor("_Unset"));
    }
}
