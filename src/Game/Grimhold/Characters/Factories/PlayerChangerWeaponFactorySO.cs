using Grimhold.AI;
using Grimhold.Attack;

namespace Grimhold.Characters;

/// <summary>Keeps the weapon that the player has selected in the hero's hands.</summary>
public sealed class PlayerChangerWeaponFactorySO : EcsAbstractCharacterFactorySO
{
    public override IEcsFactory Create(EcsEntityArgs args, Container container) =>
        new PlayerChangerWeapon(args, container.Resolve<PlayerModel>().WeaponStorage);
}

/// <summary>Asks for the selected weapon now, and again at every selection until it is disposed.</summary>
public sealed class PlayerChangerWeapon(EcsEntityArgs args, WeaponStorage storage) : IEcsFactory
{
    public void Create()
    {
        storage.OnUpdateSelectedWeapon += TakeSelected;
        TakeSelected();
    }

    public void Dispose() => storage.OnUpdateSelectedWeapon -= TakeSelected;

    private void TakeSelected() => args.Pool<WeaponChangeCommand>().Add(args.Entity, WeaponChangeCommand.AsDefault(storage.Selected));
}
