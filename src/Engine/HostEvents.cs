namespace Quorrel.Engine;

/// <summary>What the host tells the game about its window. Each notification also brings the save up to date.</summary>
public sealed class HostEvents(Action flushSave)
{
    private bool _hasFocus = true;
    private bool _isSuspended;

    public event Action<bool>? FocusChanged;

    public event Action<bool>? SuspendedChanged;

    /// <summary>Reports the window's state; call it as often as convenient.</summary>
    public void Report(bool hasFocus, bool isMinimized)
    {
        if (hasFocus != _hasFocus)
        {
            _hasFocus = hasFocus;
            FocusChanged?.Invoke(hasFocus);
            flushSave();
        }

        if (isMinimized != _isSuspended)
        {
            _isSuspended = isMinimized;
            SuspendedChanged?.Invoke(isMinimized);
            flushSave();
        }
    }
}
