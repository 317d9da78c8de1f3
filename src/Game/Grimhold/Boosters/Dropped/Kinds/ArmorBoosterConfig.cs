namespace Grimhold.Boosters;

/// <summary>Gives the hero armour: the boost value times full health.</summary>
public sealed class ArmorBoosterConfig : DropedBoosterConfig
{
    public override BaseDropedBoosterModel CreateBoosterModel(Container container) => container.Create<ArmorBoosterModel>(this);
}

/// <summary>The armour stays until damage has used it up.</summary>
public sealed class ArmorBoosterModel(DropedBoosterConfig config, BoostersFromEnemyService service) : BaseDropedBoosterModel(config)
{
    public override void Boost()
    {
        base.Boost();
        service.AddArmor(Config.BoostValue);
    }
}
