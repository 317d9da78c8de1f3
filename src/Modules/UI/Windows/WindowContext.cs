namespace Quorrel.Modules.UI;

/// <summary>The payload of a request to open a window. Intents are compared by identity.</summary>
public interface IIntent;

/// <summary>What a window is opened with.</summary>
public sealed class WindowContext(IIntent? intent = null, int mode = 0)
{
    public IIntent? Intent => intent;

    public int Mode => mode;
}

/// <summary>A component inside a window's template that is handed the context at every showing.</summary>
public interface IContextLayout
{
    void SetContext(WindowContext context);
}
