/*
 * Shows the object while the level is not yet reached, and follows the checker's changes until the
 * owner is destroyed.
 */
using Source.UnitLogics;

namespace Grimhold.UpgradableObjects;

/// <summary>Shows an object until an upgradable object has reached a level.</summary>
public sealed class CheckerUpgradableObjectInstaller : SceneInstaller
{
    [Authored] private UpgradableObjectConfig _config = null!;
    [Authored] private int _targetLevel;
    [Authored] private SceneObject _showedObject = null!;

    public override void InstallBindings()
    {
        var reached = Container.Resolve<UnitLogicFactory>().CreateCheckerUpgradableObjectLevel(_config, _targetLevel);
        // Set at once, since the handler below waits for a change of availability.
        _showedObject.Active = !reached.IsAvailable;
        reached.OnChangeAvailable += isReached => _showedObject.Active = !isReached;
        Owner.Destroyed += reached.Dispose;
    }
}
