/*
 * Shows the smallest complete product: the config asks the factory for a command and runs it at
 * once, and the command records the grant as a preference.
 */
using Quorrel.Engine.Storage;
using Quorrel.Modules.IAppModule.Commands;

namespace Quorrel.Modules.IAppModule.Data;

/// <summary>A product to copy from, which sets a preference.</summary>
public sealed class SampleProductConfig : ProductConfig
{
    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<SampleProductPurchaseCommand>().Execute();
}

public sealed class SampleProductPurchaseCommand : IPurchaseCommand
{
    /// <summary>
    /// Undo stores 0 over the 1 and leaves the key in place.
    /// </summary>
    public static void PurchaseSampleProduct(bool purchased) => Preferences.SetInt("SampleProductPurchased", purchased ? 1 : 0);

    public void Execute() => PurchaseSampleProduct(true);

    public void Undo() => PurchaseSampleProduct(false);
}
