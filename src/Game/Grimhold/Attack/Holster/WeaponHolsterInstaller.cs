/*
 * Binds the template and the DropboxWeapon on its own object, which WeaponHolsterPresenter takes
 * in its constructor, and then the presenter itself.
 */
namespace Grimhold.Attack;

/// <summary>Sets up the holster that it sits on.</summary>
public sealed class WeaponHolsterInstaller : SceneInstaller
{
    [Authored] private WeaponLayout _weaponLayoutTemplate = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_weaponLayoutTemplate);
        Container.BindValue(Owner.Require<DropboxWeapon>());
        Container.Bind<WeaponHolsterPresenter>().AndInterfaces().Eager();
    }
}
