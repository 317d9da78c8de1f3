using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine.Entities;

/// <summary>
/// The component types that an assembly asks worlds and filters for. A pool or a filter of a value type is code of its own for that
/// type, which is compiled just in time wherever no image compiled ahead of time holds it, as none does for most of a pool's methods;
/// compiled on another thread before a location starts, it is not compiled on the game's thread while the location's systems set up
/// their filters.
/// </summary>
public static class ComponentTypes
{
    private const int MethodSpecTable = 0x2B000000;

    private static readonly MethodInfo[] Requests =
    [
        typeof(EntityWorld).GetMethod(nameof(EntityWorld.Pool))!,
        typeof(EntityWorld).GetMethod(nameof(EntityWorld.Filter))!,
        typeof(FilterBuilder).GetMethod(nameof(FilterBuilder.With))!,
        typeof(FilterBuilder).GetMethod(nameof(FilterBuilder.Without))!,
    ];

    // What a location's start calls of every pool; the rest is compiled when first called, as before.
    private static readonly string[] UsedAtStart = [".ctor", nameof(ComponentPool<int>.Add), nameof(ComponentPool<int>.Get), nameof(ComponentPool<int>.Remove), "Slot"];

    /// <summary>The types that code in the assembly names in a call for a pool or a filter, in the order of their first call.</summary>
    public static List<Type> AskedForIn(Assembly assembly)
    {
        var found = new List<Type>();
        var module = assembly.ManifestModule;
        for (var row = 1; ; row++)
        {
            MethodBase? method;
            try
            {
                method = module.ResolveMethod(MethodSpecTable | row);
            }
            catch (ArgumentOutOfRangeException)
            {
                return found;
            }
            catch (ArgumentException)
            {
                // A call inside generic code names its component by a type parameter.
                continue;
            }

            if (method is MethodInfo { IsGenericMethod: true } call && Array.IndexOf(Requests, call.GetGenericMethodDefinition()) >= 0
                && call.GetGenericArguments()[0] is { ContainsGenericParameters: false } type && !found.Contains(type))
            {
                found.Add(type);
            }
        }
    }

    /// <summary>Compiles the pools and filters of these component types on this thread. Call it on a thread that is not the game's.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var request in Requests)
            {
                RuntimeHelpers.PrepareMethod(request.MakeGenericMethod(type).MethodHandle);
            }

            var pool = typeof(ComponentPool<>).MakeGenericType(type);
            foreach (var method in pool.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .OfType<MethodBase>().Where(method => UsedAtStart.Contains(method.Name)))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
