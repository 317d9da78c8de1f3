namespace Grimhold.Attack;

/// <summary>Shows one of several alternatives.</summary>
public interface ISelector<in T>
{
    void Select(T value);
}

/// <summary>Gives a value that may change over time.</summary>
public interface IGetter<out T>
{
    T? Get();
}
