/*
 * Checks the mapping between layer numbers, names and mask bits, for the engine's own layers and
 * for one the game adds through Layers.Define.
 */
namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class LayersTests
{
    public LayersTests() => EngineLoop.ResetAll();

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    public void TheEngineNamesItsLayers(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    public void UnknownNamesAreNoLayer(string name)
    {
        Assert.Equal(-1, LayerMask.NameToLayer(name));
        Assert.Equal(0, LayerMask.GetMask(name));
    }

    [Fact]
    public void TheGameCanNameMoreLayersAndMaskThem()
    {
        Layers.Define(9, "Bubbles");
        Assert.Equal(9, LayerMask.NameToLayer("Bubbles"));
        Assert.Equal("Bubbles", LayerMask.LayerToName(9));
        // Each known name sets the bit of its number, 512 + 32 + 1 = 545, and "Nowhere" adds
        // nothing.
        Assert.Equal((1 << 9) | (1 << 5) | 1, LayerMask.GetMask("Bubbles", "UI", "Default", "Nowhere"));
        Assert.True(LayerMask.Contains(LayerMask.GetMask("Bubbles"), 9));
        Assert.False(LayerMask.Contains(LayerMask.GetMask("Bubbles"), 5));
        // A mask is a 32-bit int, so 31 is the highest layer. Defining beyond it throws, while
        // looking up a name beyond it gives an empty string.
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Define(32, "Too far"));
        Assert.Equal("", LayerMask.LayerToName(40));
    }
}
