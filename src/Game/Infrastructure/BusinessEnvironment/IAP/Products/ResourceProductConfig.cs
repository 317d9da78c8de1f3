/*
 * Defines products that grant an amount, either of a resource or of advert tickets. Both share the
 * authored amount and icon in AmountProductConfig and differ in the command they create, which
 * receives the ResourceValue and adds it to the backpack's warehouse or to the ticket count. The
 * same ResourceValue is displayed and granted, so the two cannot drift apart.
 */
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.Installers;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>A product that is shown as an icon and an amount.</summary>
public interface IResourceProductConfig
{
    ResourceValue ResourceValue { get; }

    Sprite Sprite { get; }
}

/// <summary>An amount of something, with the icon of its resource unless it has its own.</summary>
public abstract class AmountProductConfig : ProductConfig, IResourceProductConfig
{
    public bool IsUnlimited;

    [Authored] private Sprite? _sprite;
    /// <summary>
    /// For tickets too, the resource inside supplies the icon when none is set, though only the
    /// number is granted.
    /// </summary>
    [Authored] private ResourceValue _resourceValue = null!;

    public ResourceValue ResourceValue => _resourceValue;

    /// <summary>
    /// The resource's configuration is asked for a sprite only when the product has none of its
    /// own.
    /// </summary>
    public Sprite Sprite => _sprite ?? _resourceValue.ResourceConfig.GetSprite();
}

public sealed class ResourceProductConfig : AmountProductConfig
{
    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<ResourcePurchaseCommand>(ResourceValue).Execute();

    public override string ToString() => $"ResourceProductConfig {AssetName} {ResourceValue}";
}

public sealed class AdsTicketsProductConfig : AmountProductConfig
{
    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<AdTicketPurchaseCommand>(ResourceValue).Execute();
}

/// <summary>Adds a resource to the backpack in full, whatever room there is.</summary>
public sealed class ResourcePurchaseCommand(PlayerBackpackWarehouse backpack, ResourceValue resourceValue) : IPurchaseCommand
{
    /// <summary>
    /// Adds to what is there, so running the command twice grants the amount twice: 50 becomes 100.
    /// </summary>
    public void Execute() => backpack.BackpackWarehouse.WarehouseService.AddToWarehouse(resourceValue.ResourceConfig, resourceValue.Value);

    /// <summary>
    /// What was granted stays in the backpack.
    /// </summary>
    public void Undo()
    {
    }
}

/// <summary>
/// Uses only the number of the ResourceValue; which resource it names makes no difference here.
/// </summary>
public sealed class AdTicketPurchaseCommand(AdsTickets adsTickets, ResourceValue resourceValue) : IPurchaseCommand
{
    public AdsTickets AdsTickets => adsTickets;

    public void Execute() => adsTickets.AddTickets(resourceValue.Value);

    public void Undo()
    {
    }
}
