using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grimhold.Tests;

/// <summary>How much one game holds on to. Unlike the heap's size, it is not disturbed by the tests that run beside it.</summary>
public readonly record struct Census(int Objects, int Subscribers)
{
    public static Census Of(Runtime runtime)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([runtime]);
        var subscribers = 0;
        while (waiting.TryPop(out var item))
        {
            if (!BelongsToTheGame(item) || (!item.GetType().IsValueType && !seen.Add(item)))
            {
                continue;
            }

            subscribers += item is Delegate handlers ? handlers.GetInvocationList().Length : 0;
            foreach (var held in HeldBy(item).OfType<object>())
            {
                waiting.Push(held);
            }
        }

        return new Census(seen.Count, subscribers);
    }

    /// <summary>The handlers of each of an object's own events that has any.</summary>
    public static IEnumerable<Delegate> EventsOf(object source) => HeldBy(source).OfType<Delegate>();

    private static BindingFlags Members => BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The content library is shared between games, and tasks, files and the like lead out into the process.</summary>
    private static bool BelongsToTheGame(object item) =>
        item is Delegate or Array or ITuple
        || (item is not ContentLibrary && item.GetType().FullName is { } name && !name.StartsWith("Xunit", StringComparison.Ordinal)
            && (!name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("System.Collections.", StringComparison.Ordinal)));

    private static IEnumerable<object?> HeldBy(object item) => item switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Members).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
