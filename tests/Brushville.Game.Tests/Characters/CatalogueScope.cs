using Brushville.Engine;
using Brushville.Game.Characters;

namespace Brushville.Game.Tests.Characters;

/// <summary>A fresh game (<see cref="GameHarness"/>) for one catalogue test; starts catalogues the way the first scene does.</summary>
public sealed class CatalogueScope : GameHarness
{
    /// <summary>Creates a catalogue object in the running scene; it starts up at once.</summary>
    public static CharacterInfoController Start(string name = "CharacterInfo") =>
        new GameObject(name).AddComponent<CharacterInfoController>();
}
