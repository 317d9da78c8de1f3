namespace Quorrel.Modules.UI;

public interface IInteractive
{
    void SetInteractable(bool interactable);
}

/// <summary>An intent carried by an object in the world.</summary>
public abstract class ShopTrigger : SceneComponent, IIntent, IInteractive
{
    public bool Interactable { get; private set; } = true;

    public void SetInteractable(bool interactable) => Interactable = interactable;
}
