using Grimhold.UpgradableObjects;

namespace Infrastructure.BusinessEnvironment.RateUs;

/// <summary>A building command that switches the rating prompt on.</summary>
public sealed class EnableRateUsCommandSO : CommandSO
{
    public override void Execute(Container container) => container.Resolve<RateUsModel>().StartWatch();
}
