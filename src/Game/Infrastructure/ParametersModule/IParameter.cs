namespace ParametersModule;

/// <summary>A persistent global value, whatever its type.</summary>
public interface IParameter
{
    event Action? Updated;
}

/// <summary>A persistent global value that can be read and watched.</summary>
public interface IParameter<out T> : IParameter
{
    event Action<T>? OnDataUpdated;

    T GetValue();
}
