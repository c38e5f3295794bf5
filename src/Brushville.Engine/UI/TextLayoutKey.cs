namespace Brushville.Engine.UI;

/// <summary>Everything a text's layout depends on: when none of it changed, the layout of the frame before still holds.</summary>
readonly record struct TextLayoutKey(
    string text,
    float fontSize,
    TextAnchor alignment,
    bool bold,
    float lineSpacing,
    bool wrap,
    bool bestFit,
    float minFontSize,
    Rect rect,
    Func<string, float, bool, float> measure);
