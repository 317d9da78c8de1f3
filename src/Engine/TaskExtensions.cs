namespace Quorrel.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody awaiting it. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
