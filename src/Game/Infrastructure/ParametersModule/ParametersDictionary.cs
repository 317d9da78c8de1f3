/*
 * Creates a parameter through the container when its type is first asked for, then returns that
 * same object, so writers and subscribers share its events.
 */
namespace ParametersModule;

/// <summary>Hands out the one object of each parameter class.</summary>
public sealed class ParametersDictionary(Container container) : IDisposable
{
    private readonly Dictionary<Type, IParameter> _parameters = [];

    public T GetParameter<T>() where T : IParameter
    {
        if (!_parameters.TryGetValue(typeof(T), out var parameter))
        {
            _parameters[typeof(T)] = parameter = container.Create<T>();
        }

        return (T)parameter;
    }

    public void Dispose() => _parameters.Clear();
}
