/*
 * Puts the scene's trigger and view into the container before binding the presenter, whose
 * constructor takes both and is what connects them.
 */
using Infrastructure.Triggers;

namespace Dungeon;

/// <summary>Binds the gate's trigger, sign and presenter.</summary>
public sealed class IntoDungeonInstaller : SceneInstaller
{
    [Authored] private IntoDungeonView _view = null!;
    [Authored] private PlayerTrigger _trigger = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_trigger);
        Container.BindValue(_view);
        Container.Bind<IntoDungeonPresenter>().AndInterfaces().Eager();
    }
}
