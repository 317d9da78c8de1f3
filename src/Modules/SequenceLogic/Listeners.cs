namespace Quorrel.Modules.SequenceLogicModule;

/// <summary>Empties an event when its owner is released.</summary>
public static class Listeners
{
    public static void ClearListeners(ref Action? listeners) => listeners = null;

    public static void ClearListeners<T>(ref Action<T>? listeners) => listeners = null;
}
