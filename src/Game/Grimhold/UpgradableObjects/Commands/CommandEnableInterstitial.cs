/*
 * Sets CanStartInterGlobalParameter to true in the container's ParametersDictionary, unless it is
 * true already.
 */
using ParametersModule;

namespace Grimhold.UpgradableObjects.Commands;

/// <summary>A building command that unlocks interstitial adverts.</summary>
public sealed class CommandEnableInterstitial : CommandSO
{
    public override void Execute(Container container)
    {
        var isUnlocked = container.Resolve<ParametersDictionary>().GetParameter<CanStartInterGlobalParameter>();
        // Building commands run again at every start, so a repeat run writes nothing.
        if (!isUnlocked.GetValue())
        {
            isUnlocked.SetValue(true);
        }
    }
}
