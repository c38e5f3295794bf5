using Brushville.Game.City.Data;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.City.Screen;

/// <summary>The garden of a plot: its stages shown up to the plot's area level, a new stage playing its appearance once.</summary>
public sealed partial class UICities
{
    /// <summary>Shows plot <paramref name="index"/>'s garden stages below its area level and hides the rest.</summary>
    public void refreshGarden(int index, bool animated)
    {
        if (index < 0 || index >= houseSlots.Count) return;
        var slot = houseSlots[index];
        int level = CityInfoDataController.Instance?.getHouseGardenUpgradeLevel(index) ?? 0;
        slot.backGardenLayer?.SetActive(false);
        for (int k = 0; k < slot.levels.Count; k++)
        {
            var stage = slot.levels[k];
            if (k >= level)
            {
                stage.gameObject.SetActive(false);
                continue;
            }
            stage.gameObject.SetActive(true);
            if (k == 0) slot.backGardenLayer?.SetActive(true);
            if (stage.animated) continue;
            stage.animated = true;
            if (!animated) continue;
            if (k == 0) FadeInGround(slot.backGardenLayer, stage.gameObject);
            else PopChildren(stage.transform);
        }
    }

    /// <summary>The number of garden stages of plot <paramref name="index"/>; 0 when there is no such plot.</summary>
    public int getGardenMaxLevel(int index) => index >= 0 && index < houseSlots.Count ? houseSlots[index].levels.Count : 0;

    /// <summary>The ground layer and the first stage's flat pieces fade in from white.</summary>
    static void FadeInGround(GameObject? ground, GameObject stage)
    {
        if (ground != null) FadeIn(ground);
        foreach (var child in stage.transform.children) FadeIn(child.gameObject);
    }

    static void FadeIn(GameObject piece)
    {
        var renderer = piece.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var material = renderer.material;
        var full = material.color;
        material.color = Color.white.WithAlpha(0f);
        Tweener.To(() => material.color, c => material.color = c, full.WithAlpha(1f), 0.25f).SetEase(Ease.InOutSine).SetTarget(material);
    }

    /// <summary>Each piece of the stage grows from nothing, one after the other.</summary>
    static void PopChildren(Transform stage)
    {
        var children = stage.children;
        for (int c = 0; c < children.Count; c++)
        {
            var piece = children[c];
            var scale = piece.localScale;
            piece.localScale = Vector3.Zero;
            piece.TweenScale(scale, 0.65f).SetDelay(c * 0.075f).SetEase(Ease.OutElastic, 1f, 0.45f);
        }
    }
}
