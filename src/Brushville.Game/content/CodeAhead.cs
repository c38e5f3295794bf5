using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brushville.Game.Content;

/// <summary>
/// Compiles the code that assembles houses and builds the gameplay scene before it first runs, on a worker: the
/// first house and the first level load of a run then spend their time building, not waiting for the just-in-time
/// compiler. Compiling runs none of the code, so nothing the game does or draws changes; a method that cannot be
/// compiled ahead is simply compiled when first called.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The namespaces whose code a house runs as it goes up.</summary>
    public static readonly string[] HouseNamespaces = { "Brushville.Game.House", "Brushville.Game.Puzzle" };

    /// <summary>
    /// The namespaces, each with those under it, whose code builds the gameplay scene: its composition, the city's
    /// street and screen, the shell's screens, the character screen and slot machine, and the content they load.
    /// </summary>
    public static readonly string[] SceneNamespaces =
        { "Brushville.Game.Scenes", "Brushville.Game.City", "Brushville.Game.Shell", "Brushville.Game.Characters", "Brushville.Game.Content" };

    /// <summary>Compiles the house code (meant for a worker, see <see cref="Effects.GameplayAhead"/>).</summary>
    public static void CompileHouseCode()
    {
        foreach (var type in typeof(CodeAhead).Assembly.GetTypes())
            if (type.Namespace is { } ns && HouseNamespaces.Contains(ns)) Compile(type);
    }

    /// <summary>Compiles the code that builds the gameplay scene (meant for a worker, see <see cref="Effects.GameplayAhead"/>).</summary>
    public static void CompileSceneCode()
    {
        foreach (var type in typeof(CodeAhead).Assembly.GetTypes())
            if (type.Namespace is { } ns && IsSceneNamespace(ns)) Compile(type);
    }

    /// <summary>Whether <paramref name="ns"/> is one of <see cref="SceneNamespaces"/> or lies under one.</summary>
    public static bool IsSceneNamespace(string ns) =>
        SceneNamespaces.Any(s => ns == s || ns.StartsWith(s + ".", StringComparison.Ordinal));

    /// <summary>Compiles every method and constructor a type declares that has a body and no open generic parameters.</summary>
    public static int Compile(Type type)
    {
        if (type.ContainsGenericParameters) return 0;
        int compiled = 0;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or InvalidOperationException) { }
        }
        return compiled;
    }
}
