using System.Reflection;
using Brushville.Engine;

namespace Brushville.Game.Tests.Sound;

/// <summary>Puts the key-value store's entries back to "never written" for a test.</summary>
static class StoredSettings
{
    /// <summary>Removes keys from the store, as on a fresh installation.</summary>
    public static void Forget(params string[] keys)
    {
        var field = typeof(KeyValueStore).GetField("ints", BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new InvalidOperationException("The key-value store's integer table was not found; forget the keys through the store instead.");
        var ints = (Dictionary<string, int>)field.GetValue(null)!;
        foreach (var key in keys) ints.Remove(key);
    }
}
