/*
 * Builds a street or a lone tree on the headless engine and checks the animations of its
 * decorations: that each names a state its animator has, starts over when the city reappears, and
 * sways as expected. Time moves only when a test steps it through SceneryScope, in frames of 0.05
 * s, so animation positions can be checked after a known number of frames.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Content.City.Scenery;

namespace Brushville.Game.Tests.City.Scenery;

[Collection("Engine")]
public sealed class DecorationTests : IDisposable
{
    readonly SceneryScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void ADecorationPlaysItsAnimationFromTheStartEachTimeTheCityIsShown()
    {
        var ground = scope.BuildStreet();
        var lamp = ground.GetComponentsInChildren<AnimatedCityElementsScript>()
            .First(d => d.animationName == StreetLampModel.GlowState);
        var animator = lamp.GetComponent<Animator>()!;
        scope.Run(1f);
        Assert.Equal(StreetLampModel.GlowState, animator.currentState);
        Assert.True(animator.normalizedTime > 0.3f);

        scope.city.SetActive(false);
        scope.city.SetActive(true);
        // The rewind happens on activation itself, before a frame has run. The earlier check that
        // the time had passed 0.3 proves there was something to rewind.
        Assert.Equal(0f, animator.normalizedTime);
        scope.Run(SceneryScope.Step);
        Assert.True(animator.normalizedTime < 0.05f);
    }

    [Fact]
    public void EveryAnimatedDecorationNamesAStateItsAnimatorHas()
    {
        var ground = scope.BuildStreet();
        var animated = ground.GetComponentsInChildren<AnimatedCityElementsScript>();
        Assert.Equal(
            new[] { AdBoardModel.LightsState, StreetLampModel.GlowState, StreetTreeModel.SwayState },
            animated.Select(a => a.animationName).Distinct().Order());
        Assert.All(animated, a => Assert.True(a.GetComponent<Animator>()!.HasState(a.animationName)));
    }

    [Fact]
    public void ADecorationWithoutAnimatorIsLeftAlone()
    {
        var go = new GameObject("Plain");
        // Deactivated first, so that the animation name is already set when the component first
        // becomes active.
        go.SetActive(false);
        go.AddComponent<AnimatedCityElementsScript>().animationName = "Sway";
        go.SetActive(true);
        scope.Run(SceneryScope.Step);
        Assert.Null(go.GetComponent<Animator>());
    }

    [Fact]
    public void TheTreeCrownSwaysAndComesBackUpright()
    {
        var tree = StreetTreeModel.Build();
        var crown = tree.transform.Find("Crown")!;
        var animator = tree.GetComponent<Animator>()!;
        animator.Play(StreetTreeModel.SwayState, 0.25f);
        scope.Run(SceneryScope.Step);
        Assert.True(MathF.Abs(crown.localEulerAngles.Z) > 3f);
        // One frame covers 0.05 / 3.2 = 0.015625 of the clip, so starting at 0.484375 lands on
        // 0.5, where the crown passes through upright.
        animator.Play(StreetTreeModel.SwayState, 0.5f - SceneryScope.Step / 3.2f);
        scope.Run(SceneryScope.Step);
        Assert.True(Quaternion.Dot(crown.localRotation, Quaternion.Identity) > 0.9999f);
    }
}
