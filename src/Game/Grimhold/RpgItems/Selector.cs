namespace Grimhold.RpgItems;

/// <summary>Something that looks different while it is selected.</summary>
public abstract class Selector : SceneComponent
{
    public abstract void SetSelect(bool isSelect);
}
