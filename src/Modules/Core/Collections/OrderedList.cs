namespace Quorrel.Modules.CoreModule.Collections;

/// <summary>A list that can be searched and removed from, but refuses whatever would disturb the order of arrival.</summary>
public abstract class OrderedList<T> : List<T>
{
    /// <summary>The first match from index 0, or else element 0.</summary>
    public T Peek(Predicate<T> match) => this[Math.Max(FindIndex(match), 0)];

    public new void Add(T item) => throw new NotSupportedException();

    public new void AddRange(IEnumerable<T> items) => throw new NotSupportedException();

    public new void Insert(int index, T item) => throw new NotSupportedException();

    public new void InsertRange(int index, IEnumerable<T> items) => throw new NotSupportedException();

    public new void Reverse() => throw new NotSupportedException();

    public new void Reverse(int index, int count) => throw new NotSupportedException();

    public new void Sort() => throw new NotSupportedException();

    public new void Sort(Comparison<T> comparison) => throw new NotSupportedException();

    public new void Sort(IComparer<T>? comparer) => throw new NotSupportedException();

    public new void Sort(int index, int count, IComparer<T>? comparer) => throw new NotSupportedException();

    protected void AddLast(T item) => base.Add(item);

    protected T TakeAt(int index)
    {
        var item = this[index];
        RemoveAt(index);
        return item;
    }
}
