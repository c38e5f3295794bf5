using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;

namespace Brushville.Game.Tests.Characters;

/// <summary>
/// A clean engine and an empty key-value store for one test, with every log line collected; starts catalogues the
/// way the first scene does. Everything is cleared again when disposed.
/// </summary>
public sealed class CatalogueScope : IDisposable
{
    public List<string> logLines { get; } = new();

    public CatalogueScope()
    {
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
        Log.LineWritten += Collect;
    }

    /// <summary>Creates a catalogue object in the running scene; it starts up at once.</summary>
    public static CharacterInfoController Start(string name = "CharacterInfo") =>
        new GameObject(name).AddComponent<CharacterInfoController>();

    void Collect(Log.Level level, string line) => logLines.Add(line);

    public void Dispose()
    {
        Log.LineWritten -= Collect;
        EngineLoop.ResetAll();
        KeyValueStore.DeleteAll();
        Varnel.Reset();
    }
}
