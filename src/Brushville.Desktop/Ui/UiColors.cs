using EngineColor = Brushville.Engine.Color;
using RaylibColor = Raylib_cs.Color;

namespace Brushville.Desktop.Ui;

/// <summary>Turns the engine's float colours into raylib's bytes.</summary>
static class UiColors
{
    public static RaylibColor ToRaylib(EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
