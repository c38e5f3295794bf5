using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

public sealed partial class CharacterInfoController
{
    /// <summary>
    /// The catalogue's characters by type, enumerated in insertion order and saved as the two parallel arrays
    /// "m_keys" and "m_values".
    /// </summary>
    public sealed class CharacterDictionary : SerializableDictionary<CHARACTER_TYPE, Character>
    {
    }
}
