namespace Quorrel.Modules.SequenceLogicModule;

/// <summary>A yes-or-no condition that pushes its answer to subscribers, so that nobody has to poll it.</summary>
public abstract class UnitLogic : IDisposable
{
    private bool _isAvailable;

    /// <summary>Raised at every evaluation, also when the answer stays the same.</summary>
    public event Action<bool>? OnChangeAvailable;

    public bool IsAvailable
    {
        get => _isAvailable;
        protected set
        {
            _isAvailable = value;
            OnChangeAvailable?.Invoke(value);
        }
    }

    public virtual void Dispose() => Listeners.ClearListeners(ref OnChangeAvailable);
}
