/*
 * Sets UnlockedFencesGlobalParameter to true whatever its value was, so a repeat run leaves it
 * true.
 */
using ParametersModule;

namespace Grimhold.UpgradableObjects;

/// <summary>Lets the gates open.</summary>
public sealed class CommandUnlockFences : CommandSO
{
    public override void Execute(Container container) =>
        container.Resolve<ParametersDictionary>().GetParameter<UnlockedFencesGlobalParameter>().SetValue(true);
}
