namespace Infrastructure.UI;

/// <summary>Catches every touch while its object is active.</summary>
public sealed class BlockClickLayout : Layout
{
    public void Enable() => Owner.Active = true;

    public void Disable() => Owner.Active = false;
}
