using Grimhold.AI;
using Grimhold.Attack;

namespace Grimhold.Characters;

/// <summary>Links the hero to the weapon collection, which remembers each weapon's magazine.</summary>
public sealed class WeaponStorageComponentFactorySO : EcsAbstractCharacterFactorySO
{
    public override IEcsFactory Create(EcsEntityArgs args, Container container) =>
        new WeaponStorageComponentFactory(args, container.Resolve<PlayerModel>().WeaponStorage);
}

/// <summary>Adds the <see cref="WeaponStorageComponent"/>.</summary>
public sealed class WeaponStorageComponentFactory(EcsEntityArgs args, WeaponStorage storage) : IEcsFactory
{
    public void Create() => args.Pool<WeaponStorageComponent>().Add(args.Entity).Storage = storage;
}
