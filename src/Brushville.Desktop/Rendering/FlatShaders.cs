using System.Numerics;

namespace Brushville.Desktop.Rendering;

/// <summary>The scene shader in each of its forms: drawn one by one or instanced, textured or plain, lit or unlit.</summary>
public sealed class FlatShaders : IDisposable
{
    readonly FlatShader[] forms = new FlatShader[8];

    public FlatShaders()
    {
        for (int i = 0; i < forms.Length; i++)
            forms[i] = new FlatShader(instanced: (i & 4) != 0, textured: (i & 2) != 0, lit: (i & 1) != 0);
    }

    /// <summary>The form for a draw.</summary>
    public FlatShader Get(bool instanced, bool textured, bool lit) => forms[(instanced ? 4 : 0) | (textured ? 2 : 0) | (lit ? 1 : 0)];

    /// <summary>Gives every lit form the camera's light.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        foreach (var form in forms) form.SetLight(direction, color, ambient);
    }

    public void Dispose()
    {
        foreach (var form in forms) form.Dispose();
    }
}
