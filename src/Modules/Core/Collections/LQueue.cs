namespace Quorrel.Modules.CoreModule.Collections;

/// <summary>A queue that is still a list: index 0 is its front.</summary>
public sealed class LQueue<T> : OrderedList<T>
{
    public void Enqueue(T item) => AddLast(item);

    public T Dequeue() => TakeAt(0);

    public T Peek() => this[0];
}
