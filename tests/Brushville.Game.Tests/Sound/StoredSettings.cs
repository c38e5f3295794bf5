using Brushville.Engine;

namespace Brushville.Game.Tests.Sound;

/// <summary>Puts the key-value store's entries back to "never written" for a test.</summary>
static class StoredSettings
{
    /// <summary>Removes keys from the store, as on a fresh installation.</summary>
    public static void Forget(params string[] keys)
    {
        foreach (var key in keys) KeyValueStore.DeleteKey(key);
    }
}
