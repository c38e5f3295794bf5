using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brushville.Game.Content;

/// <summary>
/// Compiles the code that assembles houses before it first runs, on a worker thread: the first house of a run then
/// spends its time building, not waiting for the just-in-time compiler. Compiling runs none of the code, so nothing
/// the game does or draws changes; a method that cannot be compiled ahead is simply compiled when first called.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static int started;

    /// <summary>The namespaces whose code a house runs as it goes up.</summary>
    public static readonly string[] HouseNamespaces = { "Brushville.Game.Puzzle" };

    /// <summary>Starts compiling the house code on a worker, once per run.</summary>
    public static void CompileHouseCode()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var types = typeof(CodeAhead).Assembly.GetTypes().Where(t => t.Namespace is { } ns && HouseNamespaces.Contains(ns)).ToList();
        var worker = new Thread(() =>
        {
            foreach (var type in types) Compile(type);
        }) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "House code compiler" };
        worker.Start();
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
