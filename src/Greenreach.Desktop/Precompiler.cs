using System.Reflection;
using System.Runtime.CompilerServices;

namespace Greenreach.Desktop;

/// <summary>
/// Compiles the game's methods on spare cores. Left alone, the runtime compiles each at its first call, and the first scene
/// calls thousands.
/// </summary>
internal static class Precompiler
{
    private const int CoresForTheGame = 3;
    private const int MostThreads = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Works through the assemblies in order. Nothing has to wait for it, not even the end of the process.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var threads = Math.Min(Environment.ProcessorCount - CoresForTheGame, MostThreads);
        for (var thread = 0; thread < threads; thread++)
        {
            var share = thread;
            var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where((_, index) => index % threads == share);
            Task.Factory.StartNew(() => Compile(types), TaskCreationOptions.LongRunning);
        }
    }

    private static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.ContainsGenericParameters && !method.IsAbstract && !type.IsSubclassOf(typeof(Delegate)))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
