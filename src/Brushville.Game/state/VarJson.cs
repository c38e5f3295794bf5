using Brushville.Engine;

namespace Brushville.Game.State;

/// <summary>The tolerant JSON parse: text that does not parse yields the record with all its defaults.</summary>
public static partial class Var
{
    public static T ParseJson<T>(string toParse) where T : new()
    {
        try { return JsonUtility.FromJson<T>(toParse); }
        catch (Exception) { return JsonUtility.FromJson<T>("{}"); }
    }

    /// <summary>The same parse, reporting through <paramref name="fallback"/> whether the text parsed.</summary>
    public static void ParseJson<T>(string toParse, Action<T, bool>? fallback) where T : new()
    {
        T result;
        bool success;
        try
        {
            result = JsonUtility.FromJson<T>(toParse);
            success = true;
        }
        catch (Exception)
        {
            result = JsonUtility.FromJson<T>("{}");
            success = false;
        }
        fallback?.Invoke(result, success);
    }
}
