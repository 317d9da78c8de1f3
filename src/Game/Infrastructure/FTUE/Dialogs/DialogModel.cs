namespace Quorrel.Modules.Scenarios.Dialogs;

public interface IDialogModel
{
    event Action? OnDispose;

    event Action<string>? OnNextPhrase;

    bool IsActiveBackground { get; }

    void OnClick();
}

/// <summary>The phrases still to be said. Without auto-hide the last one stays until the owner disposes the dialog.</summary>
public sealed class DialogModel(Queue<string> phrases, bool autoHide, bool isActiveBackground) : IDialogModel, IDisposable
{
    public event Action? OnDispose;

    public event Action<string>? OnNextPhrase;

    public bool IsActiveBackground => isActiveBackground;

    public void OnClick()
    {
        if (phrases.Count > 0)
        {
            OnNextPhrase?.Invoke(phrases.Dequeue());
        }
        else if (autoHide)
        {
            Dispose();
        }
    }

    public void Dispose() => OnDispose?.Invoke();
}
