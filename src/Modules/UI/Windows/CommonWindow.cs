namespace Quorrel.Modules.UI;

/// <summary>A window as the window service knows it.</summary>
public abstract class CommonWindow
{
    public abstract event Action? OnOpen;

    public abstract event Action? OnClose;

    public abstract event Action? OnHidden;

    public bool IsOpen { get; protected set; }

    /// <summary>The intent that opened the window. Hiding keeps it; closing clears it once the handlers have run.</summary>
    public IIntent? Intent { get; set; }

    /// <summary>Shows the window with a context, also when it is already open.</summary>
    public abstract void OpenShop(WindowContext context);

    public abstract void Close();

    public abstract void Hide();

    /// <summary>Does what the back button does to this window while it is on top. A window that has no way back ignores it.</summary>
    public virtual void GoBack()
    {
    }
}
