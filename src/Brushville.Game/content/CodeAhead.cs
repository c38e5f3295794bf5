using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brushville.Game.Content;

/// <summary>
/// Compiles the code that assembles houses before it first runs, on a worker: the first house of a run then
/// spends its time building, not waiting for the just-in-time compiler. Compiling runs none of the code, so nothing
/// the game does or draws changes; a method that cannot be compiled ahead is simply compiled when first called.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The namespaces whose code a house runs as it goes up.</summary>
    public static readonly string[] HouseNamespaces = { "Brushville.Game.Puzzle" };

    /// <summary>Compiles the house code (meant for a worker, see <see cref="Effects.GameplayAhead"/>).</summary>
    public static void CompileHouseCode()
    {
        foreach (var type in typeof(CodeAhead).Assembly.GetTypes())
            if (type.Namespace is { } ns && HouseNamespaces.Contains(ns)) Compile(type);
    }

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
