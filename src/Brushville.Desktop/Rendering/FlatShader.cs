using System.Numerics;
using Raylib_cs;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// The shader of the 3D scene: the material's colour times its texture (with scale and offset), lit by one
/// directional light and the ambient light unless the material is unlit. Lighting is done in the game's world space.
/// The instanced form draws many copies of one mesh with one material in a single call.
/// </summary>
sealed class FlatShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The same for many copies of a mesh in one draw: each copy's model matrix comes as a vertex attribute.</summary>
    const string InstancedVertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientLight;
        uniform vec4 textureTransform;
        uniform int unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord * textureTransform.xy + textureTransform.zw) * colDiffuse;
            if (color.a < 0.004) discard;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                float facing = max(dot(n, -lightDirection), 0.0);
                color.rgb *= ambientLight + lightColor * facing;
            }
            finalColor = color;
        }
        """;

    readonly int lightDirectionLoc, lightColorLoc, ambientLoc, textureTransformLoc, unlitLoc;
    Vector4 sentTransform;
    bool sentUnlit, surfaceSent;

    public Shader Shader { get; }

    public unsafe FlatShader(bool instanced)
    {
        Shader = Raylib.LoadShaderFromMemory(instanced ? InstancedVertexSource : VertexSource, FragmentSource);
        if (instanced)
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        lightDirectionLoc = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambientLight");
        textureTransformLoc = Raylib.GetShaderLocation(Shader, "textureTransform");
        unlitLoc = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, lightDirectionLoc, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets a material's texture transform and lighting; what equals the last values sent is not sent again.</summary>
    public void SetSurface(Vector2 textureScale, Vector2 textureOffset, bool unlit)
    {
        var transform = new Vector4(textureScale, textureOffset.X, textureOffset.Y);
        if (!surfaceSent || transform != sentTransform)
            Raylib.SetShaderValue(Shader, textureTransformLoc, transform, ShaderUniformDataType.Vec4);
        if (!surfaceSent || unlit != sentUnlit)
            Raylib.SetShaderValue(Shader, unlitLoc, unlit ? 1 : 0, ShaderUniformDataType.Int);
        sentTransform = transform;
        sentUnlit = unlit;
        surfaceSent = true;
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
