using Infrastructure.GlobalParametersModule;
using ParametersModule;

namespace Grimhold.UpgradableObjects;

/// <summary>Wakes the zombies of a region.</summary>
public sealed class CommandUnlockZombieInLocation : CommandSO
{
    [Authored] private int _indexLocation = 1;

    public override void Execute(Container container)
    {
        // These commands run again at every start, in no fixed order, and the farthest region must win.
        var farthest = container.Resolve<ParametersDictionary>().GetParameter<RunZombieGlobalParameter>();
        farthest.SetValue(Math.Max(farthest.GetValue(), _indexLocation));
    }
}
