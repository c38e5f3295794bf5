using Brushville.Engine;

namespace Brushville.Game.City.Mining;

public sealed partial class CityMiner
{
    /// <summary>When each plot's mine last started: plot index to seconds since 1970-01-01 UTC, stored as "m_keys"/"m_values"; 64-bit, so that the mines keep time past 2038 (stored 32-bit times read as they are).</summary>
    public sealed class MinerDictionary : SerializableDictionary<int, long> { }
}
