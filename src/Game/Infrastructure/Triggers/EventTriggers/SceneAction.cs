namespace Infrastructure.Triggers.EventTriggers;

/// <summary>Something that a scene file asks to have done when an event happens.</summary>
public abstract class SceneAction
{
    public abstract void Invoke();
}

/// <summary>Shows or hides an object.</summary>
public sealed class SwitchObject : SceneAction
{
    public SceneObject Target = null!;
    public bool Active;

    public override void Invoke() => Target.Active = Active;
}
