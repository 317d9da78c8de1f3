using Infrastructure.Triggers;

namespace Infrastructure.EcsInfrastructure.LowPriority;

/// <summary>Lists the volumes in the camera's view, for systems that run at low priority.</summary>
public sealed class InCameraViewTrigger : DistinctVolumeTrigger;
