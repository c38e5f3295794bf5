using System.Numerics;
using Raylib_cs;

namespace Brushville.Desktop.Rendering;

/// <summary>
/// A shader of the 3D scene: the material's colour, times its texture (with scale and offset) when it has one, lit
/// by one directional light and the ambient light unless the material is unlit. Lighting is done in the game's world
/// space, once a corner of the mesh (see the vertex source), so that a pixel costs a colour and at most one texture
/// read. Each kind of material has its own compiled form, so a plain or unlit surface pays for no texture read or
/// lighting it does not use; the instanced form draws many copies of one mesh with one material in a single call,
/// each copy in a colour of its own.
/// Only the textured forms throw away clear pixels: a plain surface is one colour, so the renderer leaves out a clear
/// one whole, and its solid pixels can be depth-tested before they are shaded.
/// </summary>
public sealed class FlatShader : IDisposable
{
    const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        #ifdef INSTANCED
        layout(location = INSTANCE_LOCATION) in mat4 instanceTransform;
        #else
        uniform mat4 matNormal;
        #endif
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientLight;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        out vec4 fragColor;
        void main()
        {
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
        #endif
        #ifdef INSTANCED
            // A copy's colour rides in the bottom row of its placement, which an affine placement leaves 0, 0, 0, 1.
            vec4 tint = colDiffuse * vec4(instanceTransform[0][3], instanceTransform[1][3], instanceTransform[2][3], instanceTransform[3][3]);
            mat4 place = instanceTransform;
            place[0][3] = 0.0; place[1][3] = 0.0; place[2][3] = 0.0; place[3][3] = 1.0;
            gl_Position = mvp * place * vec4(vertexPosition, 1.0);
        #else
            vec4 tint = colDiffuse;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        #ifdef LIT
        #ifdef INSTANCED
            // The placement's cofactors turn normals as its inverse transpose does, up to a scale that is normalized
            // away; the determinant's sign keeps them pointing out of a mirrored copy.
            vec3 a = place[0].xyz, b = place[1].xyz, c = place[2].xyz;
            vec3 normal = mat3(cross(b, c), cross(c, a), cross(a, b)) * vertexNormal * sign(dot(a, cross(b, c)));
        #else
            vec3 normal = vec3(matNormal * vec4(vertexNormal, 0.0));
        #endif
            // Lit once a corner and blended across the face: exact on the flat faces of boards and boxes, and on a
            // round mesh the blend of its corners' light looks the same, at no cost a pixel.
            float facing = max(dot(normalize(normal), -lightDirection), 0.0);
            tint.rgb *= ambientLight + lightColor * facing;
        #endif
            fragColor = tint;
        }
        """;

    const string FragmentSource = """
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 textureTransform;
        #endif
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
        #ifdef TEXTURED
            vec4 color = texture(texture0, fragTexCoord * textureTransform.xy + textureTransform.zw) * fragColor;
            if (color.a < 0.004) discard;
            finalColor = color;
        #else
            finalColor = fragColor;
        #endif
        }
        """;

    readonly int lightDirectionLoc, lightColorLoc, ambientLoc, textureTransformLoc;
    Vector4 sentTransform;
    bool transformSent;

    public Shader Shader { get; }
    public bool Textured { get; }
    public bool Lit { get; }

    /// <summary>
    /// The first of the four attribute slots that carry a copy's placement in every instanced form. A mesh keeps the
    /// slots it was last drawn with, so the forms must agree on them: left to the shader compiler, a form that needs
    /// no normals could put the placement where the lit forms read their normals, and the next lit copies of that
    /// mesh were lit by a piece of their placement. The slots lie above every one the meshes' own data use.
    /// </summary>
    public const int InstanceLocation = 12;

    public unsafe FlatShader(bool instanced, bool textured, bool lit)
    {
        (Textured, Lit) = (textured, lit);
        var head = "#version 330\n" + (instanced ? $"#define INSTANCED\n#define INSTANCE_LOCATION {InstanceLocation}\n" : "") + (textured ? "#define TEXTURED\n" : "") + (lit ? "#define LIT\n" : "");
        Shader = Raylib.LoadShaderFromMemory(head + VertexSource, head + FragmentSource);
        if (instanced)
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = InstanceLocation;
        lightDirectionLoc = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambientLight");
        textureTransformLoc = Raylib.GetShaderLocation(Shader, "textureTransform");
    }

    /// <summary>Sets the camera's light (a shader that lights nothing ignores it).</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        if (!Lit) return;
        Raylib.SetShaderValue(Shader, lightDirectionLoc, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets a material's texture scale and offset, unless they equal the last ones sent (or nothing is textured).</summary>
    public void SetSurface(Vector2 textureScale, Vector2 textureOffset)
    {
        if (!Textured) return;
        var transform = new Vector4(textureScale, textureOffset.X, textureOffset.Y);
        if (transformSent && transform == sentTransform) return;
        Raylib.SetShaderValue(Shader, textureTransformLoc, transform, ShaderUniformDataType.Vec4);
        sentTransform = transform;
        transformSent = true;
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
