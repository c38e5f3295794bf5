/*
 * Checks that CodeAhead.Compile prepares a type's methods without running them, and that the types
 * needed for house assembly and the gameplay scene fall in the namespaces it covers. Probe counts
 * its own runs to prove the first point. The theories pair a namespace check with a compile count
 * above zero, as a type must both be chosen and yield something.
 */
using Brushville.Game.Content;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Content;

public sealed class CodeAheadTests
{
    /// <summary>A type whose every piece of code leaves a mark when it runs.</summary>
    sealed class Probe
    {
        public static int runs;
        public Probe() => runs++;
        public static void Touch() => runs++;
        public int Twice(int x)
        {
            runs++;
            return 2 * x;
        }
        public static T Same<T>(T x)
        {
            runs++;
            return x;
        }
    }

    [Fact]
    public void CompilingRunsNoneOfTheCode()
    {
        // The counter is static, so it is cleared before the measurement.
        Probe.runs = 0;

        int compiled = CodeAhead.Compile(typeof(Probe));

        Assert.Equal(0, Probe.runs);
        // The three are the constructor, Touch and Twice; the generic Same has no concrete type
        // argument to compile for.
        Assert.Equal(3, compiled);
    }

    [Fact]
    public void AnOpenGenericTypeIsLeftToBeCompiledWhenUsed() => Assert.Equal(0, CodeAhead.Compile(typeof(List<>)));

    [Theory]
    [InlineData(typeof(GameplayController))]
    [InlineData(typeof(BoardController))]
    [InlineData(typeof(WallController))]
    [InlineData(typeof(Generator))]
    [InlineData(typeof(SlideSolver))]
    [InlineData(typeof(Brushville.Game.House.HouseAssembly))]
    [InlineData(typeof(Brushville.Game.House.ShapeKeepingParent))]
    public void TheCodeOfHouseAssemblyIsCompiledAhead(Type type)
    {
        // House types are matched against a list of namespaces, whereas the scene types below go
        // through a test that also accepts nested namespaces.
        Assert.Contains(type.Namespace, CodeAhead.HouseNamespaces);
        Assert.True(CodeAhead.Compile(type) > 0, $"nothing of {type.Name} compiled");
    }

    [Theory]
    [InlineData(typeof(Brushville.Game.Scenes.GameplaySceneBuilder))]
    [InlineData(typeof(Brushville.Game.Scenes.CityScreenBuilder))]
    [InlineData(typeof(Brushville.Game.City.Screen.UICities))]
    [InlineData(typeof(Brushville.Game.Characters.ScrollView))]
    [InlineData(typeof(Brushville.Game.Content.City.CityGround))]
    public void TheCodeThatBuildsTheGameplaySceneIsCompiledAhead(Type type)
    {
        Assert.True(CodeAhead.IsSceneNamespace(type.Namespace!), type.Namespace);
        Assert.True(CodeAhead.Compile(type) > 0, $"nothing of {type.Name} compiled");
    }

    /// <summary>
    /// A namespace under a listed one needs a dot after the listed name: City.Screen is in, while
    /// CityLike merely begins with the same letters and is out.
    /// </summary>
    [Theory]
    [InlineData("Brushville.Game.City", true)]
    [InlineData("Brushville.Game.City.Screen", true)]
    [InlineData("Brushville.Game.CityLike", false)]
    [InlineData("Brushville.Game.Puzzle", false)]
    public void SceneNamespacesIncludeThoseUnderThem(string ns, bool included) => Assert.Equal(included, CodeAhead.IsSceneNamespace(ns));
}
