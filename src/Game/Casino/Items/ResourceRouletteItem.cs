/*
 * Pays a set resource amount by running a purchase command for it, then plays the coin effect with
 * that resource's key. The payout is static because RandomResourceRouletteItem, which does not
 * derive from RouletteItem, uses it too.
 */
using Infrastructure.BusinessEnvironment.IAP;
using Infrastructure.Components;
using Infrastructure.Extensions;
using Infrastructure.VFX;

namespace Casino;

/// <summary>A fixed amount of one resource.</summary>
public sealed class ResourceRouletteItem : RouletteItem
{
    public ResourceValue ResourceValue = null!;

    [Authored] private Sprite? _sprite;

    /// <summary>
    /// An authored sprite takes precedence over the resource's own.
    /// </summary>
    public override Sprite Sprite => _sprite ?? ResourceValue.ResourceConfig.GetSprite();

    public override string Text => ResourceValue.Value.FormatBigNum(1);

    public override void GiveReward(Container container) => Give(ResourceValue, container);

    internal static void Give(ResourceValue prize, Container container)
    {
        container.Create<ResourcePurchaseCommand>(prize).Execute();
        container.Resolve<IVFXService>().BoomCoin(prize.ResourceConfig.GetKey());
    }
}
