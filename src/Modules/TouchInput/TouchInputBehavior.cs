namespace Quorrel.Modules.TouchInput;

/// <summary>Gives the touch-input service its frames.</summary>
public sealed class TouchInputBehavior : SceneComponent
{
    public event Action? OnUpdate;

    protected override void OnFrame() => OnUpdate?.Invoke();
}
