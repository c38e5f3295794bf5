using System.Numerics;
using Raylib_cs;

namespace Brushville.Desktop.Ui;

/// <summary>
/// Draws the outline of a text in one pass: each glyph quad once, its cover the text's glyph seen from eight
/// directions at the outline's width, as eight copies of the text laid one over another would cover it. The
/// glyphs keep their atlas padding round them, so the eight looks stay within the glyph's own cell.
/// </summary>
sealed class OutlineShader : IDisposable
{
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 outlineOffset;
        out vec4 finalColor;
        const vec2 directions[8] = vec2[8](
            vec2(1.0, 0.0), vec2(-1.0, 0.0), vec2(0.0, 1.0), vec2(0.0, -1.0),
            vec2(0.7071, 0.7071), vec2(-0.7071, 0.7071), vec2(0.7071, -0.7071), vec2(-0.7071, -0.7071));
        void main()
        {
            float clear = 1.0;
            for (int i = 0; i < 8; i++)
                clear *= 1.0 - fragColor.a * texture(texture0, fragTexCoord - directions[i] * outlineOffset).a;
            finalColor = vec4(fragColor.rgb, 1.0 - clear);
        }
        """;

    readonly Shader shader;
    readonly int offsetLoc;

    public OutlineShader()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        offsetLoc = Raylib.GetShaderLocation(shader, "outlineOffset");
    }

    /// <summary>True when the shader compiled; without it outlines are drawn as eight offset copies.</summary>
    public bool IsReady => Raylib.IsShaderValid(shader);

    /// <summary>
    /// Starts drawing outlines whose width is <paramref name="offset"/> in texture coordinates (v down the atlas);
    /// what was batched before is drawn first.
    /// </summary>
    public void Begin(Vector2 offset)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, offsetLoc, offset, ShaderUniformDataType.Vec2);
    }

    public void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
