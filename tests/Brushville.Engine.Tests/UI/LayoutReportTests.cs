/*
 * Checks the report that lists the visible interface elements for use outside the engine, first as
 * objects and then as JSON. Each test starts a window of known size, builds a small canvas, calls
 * LayoutReport.Collect and finds elements by their path of object names. Report rectangles count y
 * down from the window's top, the opposite of the canvas, where y grows upwards.
 */
using System.Numerics;
using System.Text.Json;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class LayoutReportTests
{
    /// <summary>
    /// The position is the box's centre measured from the parent's centre. The label is a child
    /// named Text, which is the last part of its path in the report.
    /// </summary>
    static Button ButtonAt(Transform parent, string name, Vector2 position, string label)
    {
        var image = UiScene.Box(name, parent, position, new Vector2(200, 100));
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        // Anchors from zero to one with no size of its own make the label fill the button.
        UIFactory.CreateText("Text", image.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, label, 40f, Color.black);
        return button;
    }

    [Fact]
    public void ElementsComeInWindowPixelsFromTheTopLeftWithKindTextSizeAndColour()
    {
        UiScene.Start(1080, 1920);
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = ButtonAt(canvas.transform, "Play", new Vector2(0, 860), "Go");
        LayoutTag.On(button, "play_button");

        var elements = LayoutReport.Collect();

        var face = elements.Single(e => e.path == "Canvas/Play");
        Assert.Equal("button", face.kind);
        Assert.True(face.pressable);
        Assert.Equal("play_button", face.id);
        // The centre is at (540, 1820) from the lower left, so x starts at 440 and the upper edge
        // is at 1870, 50 short of 1920.
        Assert.Equal(new Rect(440, 50, 200, 100), face.rect);   // its top 50 pixels below the window's top
        // The face has no text itself; the report takes it from the label under it.
        Assert.Equal("Go", face.text);
        var label = elements.Single(e => e.path == "Canvas/Play/Text");
        Assert.Equal("text", label.kind);
        Assert.False(label.pressable);
        // The window gives a canvas scale of one, so font size 40 is also 40 pixels.
        Assert.Equal(40f, label.fontPixels, 1);
        Assert.Equal("#000000FF", LayoutReport.Hex(label.color));
    }

    [Fact]
    public void WhatLiesUnderAnOpenLayerAndWhatLiesOffTheWindowAreLeftOut()
    {
        UiScene.Start(1080, 1920);
        var canvas = UIFactory.CreateCanvas("Canvas");
        ButtonAt(canvas.transform, "Under", Vector2.Zero, "Under");
        // Centred at x 2540, the box starts at 2440, far past the window's right edge at 1080.
        ButtonAt(canvas.transform, "Away", new Vector2(2000, 0), "Away");
        // The creation order is the drawing order: the backdrop covers Under and TapArea, while
        // Dialog comes after it and stays visible.
        var tapArea = UIFactory.CreateWindowCover("TapArea", canvas.transform, Color.clear);
        tapArea.gameObject.AddComponent<Button>();
        var backdrop = UIFactory.CreateWindowCover("Backdrop", canvas.transform, new Color(0, 0, 0, 0.5f));
        ButtonAt(canvas.transform, "Dialog", new Vector2(0, -300), "OK");

        var paths = LayoutReport.Collect().Select(e => e.path).ToList();

        Assert.DoesNotContain("Canvas/Under", paths);
        Assert.DoesNotContain("Canvas/Away", paths);
        Assert.DoesNotContain("Canvas/TapArea", paths);
        Assert.Contains("Canvas/Dialog", paths);
        // The backdrop is listed because it is seen, but it carries no Button.
        Assert.False(LayoutReport.Collect().Single(e => e.path == "Canvas/Backdrop").pressable);
    }

    [Fact]
    public void TheJsonHoldsTheWindowTheScreenAndEachElementsFields()
    {
        UiScene.Start(1000, 600);
        var canvas = UIFactory.CreateCanvas("Canvas");
        LayoutTag.On(ButtonAt(canvas.transform, "Gear", Vector2.Zero, "Settings"), "settings_button");

        using var doc = JsonDocument.Parse(LayoutReport.ToJson("menu", LayoutReport.Collect()));

        var root = doc.RootElement;
        Assert.Equal(1000, root.GetProperty("window")[0].GetInt32());
        Assert.Equal(600, root.GetProperty("window")[1].GetInt32());
        Assert.Equal("menu", root.GetProperty("screen").GetString());
        var gear = root.GetProperty("elements").EnumerateArray().Single(e => e.GetProperty("path").GetString() == "Canvas/Gear");
        // The field name is passed as the message, so a failure tells which one is missing.
        foreach (var field in new[] { "kind", "rect", "pressable", "text", "font_px", "color", "id" }) Assert.True(gear.TryGetProperty(field, out _), field);
        Assert.Equal(4, gear.GetProperty("rect").GetArrayLength());
        Assert.Equal("settings_button", gear.GetProperty("id").GetString());
        // A field that does not apply is left out of the JSON, not written as null.
        Assert.False(gear.TryGetProperty("outline", out _));
    }
}
