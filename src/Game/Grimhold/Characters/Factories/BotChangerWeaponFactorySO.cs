using Grimhold.AI;
using Grimhold.Attack;

namespace Grimhold.Characters;

/// <summary>Arms a character that thinks for itself with its default weapon.</summary>
public sealed class BotChangerWeaponFactorySO : EcsAbstractCharacterFactorySO
{
    public override IEcsFactory Create(EcsEntityArgs args, Container container) =>
        new BotChangerWeapon(args, container.Resolve<IWeaponContainerOwner>());
}

/// <summary>Asks once for the default weapon.</summary>
public sealed class BotChangerWeapon(EcsEntityArgs args, IWeaponContainerOwner owner) : IEcsFactory
{
    public void Create() => args.Pool<WeaponChangeCommand>().Add(args.Entity, WeaponChangeCommand.AsDefault(owner.DefaultWeapon));
}
