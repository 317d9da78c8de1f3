/*
 * Defines products whose ownership is a single saved boolean. The product names its flag through
 * IPermanentProduct, and its purchase command sets the same flag, so a check of ownership and the
 * purchase agree. A new product of this kind needs both halves to use the same parameter type.
 */
using ParametersModule;
using Quorrel.Modules.IAppModule.Commands;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>A product that is kept for good as a saved flag.</summary>
public interface IPermanentProduct
{
    Parameter<bool> Flag(ParametersDictionary parameters);
}

public sealed class NoAdsProductConfig : ProductConfig, IPermanentProduct
{
    public bool IsUnlimited;
    public float Duration;

    public Parameter<bool> Flag(ParametersDictionary parameters) => parameters.GetParameter<NoAdsGlobalParameter>();

    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<NoAdsPurchaseCommand>().Execute();
}

public sealed class UnlockDogProductConfig : ProductConfig, IPermanentProduct
{
    public Parameter<bool> Flag(ParametersDictionary parameters) => parameters.GetParameter<UnlockDogeParameter>();

    public override void HandlePurchase(PurchaseCommandFactory purchaseCommandFactory) =>
        purchaseCommandFactory.Create<UnlockDogePurchaseCommand>().Execute();
}

/// <summary>
/// Takes the flag from the derived command, which only chooses the parameter. Setting true again
/// changes nothing, so a repeated purchase is harmless to the flag.
/// </summary>
public abstract class FlagPurchaseCommand(Parameter<bool> flag) : IPurchaseCommand
{
    public void Execute() => flag.SetValue(true);

    /// <summary>
    /// Clears the flag whatever it was before Execute; the earlier value is not kept.
    /// </summary>
    public void Undo() => flag.SetValue(false);
}

public sealed class NoAdsPurchaseCommand(ParametersDictionary parameters)
    : FlagPurchaseCommand(parameters.GetParameter<NoAdsGlobalParameter>());

public sealed class UnlockDogePurchaseCommand(ParametersDictionary parameters)
    : FlagPurchaseCommand(parameters.GetParameter<UnlockDogeParameter>());
