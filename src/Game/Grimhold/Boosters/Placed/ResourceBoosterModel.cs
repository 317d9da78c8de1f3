using Source.UnitLogics;

namespace Grimhold.Boosters;

/// <summary>When the resource cart is there: from a building's level on, except for a while after each use.</summary>
public sealed class ResourceBoosterModel(ResourceBoosterConfig config, UnitLogicFactory conditions) : PlacedBoosterModel
{
    public ResourceBoosterConfig Config => config;

    public override string GetKey() => config.GetKey();

    public override void Initialize() =>
        Watch(conditions.CreateCheckerUpgradableObjectLevel(config.UpgradableObjectConfig, config.RequiredLevel), isReached =>
        {
            if (!isReached)
            {
                return;
            }

            StopWatching();
            Pending();
        });

    public override void Cooldown() => CoolDown(config.Cooldown, Pending);

    public override void Expiration()
    {
        base.Expiration();
        Cooldown();
    }
}
