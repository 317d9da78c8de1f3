using Infrastructure.Triggers;

namespace Grimhold.AI.HighAi;

/// <summary>Lists the volumes in the camera's view.</summary>
public sealed class InCameraViewTrigger : DistinctVolumeTrigger;
