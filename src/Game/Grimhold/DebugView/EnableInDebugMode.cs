using Quorrel.Modules.Ads.Configs;
using Quorrel.Modules.EnvironmentCore;

namespace Grimhold.DebugView;

/// <summary>Keeps its object, and the testers' tools under it, out of a game that is built for players.</summary>
public sealed class EnableInDebugMode : SceneComponent
{
    protected override void OnCreated() => Owner.Active = Content.Require<AdsConfig>(AdsConfig.PathInResources).Mode == ExecutionMode.Debug;
}
