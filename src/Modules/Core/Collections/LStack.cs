using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Modules.CoreModule.Collections;

/// <summary>A stack that is still a list: the last index is its top.</summary>
public sealed class LStack<T> : OrderedList<T>
{
    public void Push(T item) => AddLast(item);

    public T Pop() => TakeAt(Count - 1);

    public T Peek() => this[^1];

    public bool TryPeek([MaybeNullWhen(false)] out T item)
    {
        item = Count > 0 ? Peek() : default;
        return Count > 0;
    }

    public bool TryPop([MaybeNullWhen(false)] out T item)
    {
        var hasItem = Count > 0;
        item = hasItem ? Pop() : default;
        return hasItem;
    }
}
