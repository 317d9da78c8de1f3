namespace Grimhold.UpgradableObjects;

/// <summary>Something that happens when an object is built or upgraded.</summary>
public abstract class CommandSO : ConfigAsset
{
    public abstract void Execute(Container container);
}
