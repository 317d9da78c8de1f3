namespace Infrastructure;

/// <summary>Runs asynchronous start-up steps one after another.</summary>
public sealed class Bootstraper
{
    public async Task InitializeAsync(IEnumerable<IBootstrap> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                await step.InitializeAsync();
            }
            catch (Exception exception)
            {
                throw new BootstrapException($"{step.GetType().Name} initialization failed!", exception);
            }
        }
    }
}

/// <summary>An asynchronous start-up step.</summary>
public interface IBootstrap
{
    Task InitializeAsync();
}

/// <summary>A start-up step failed.</summary>
public sealed class BootstrapException(string message, Exception cause) : Exception(message, cause);
