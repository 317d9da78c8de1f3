using Infrastructure.Triggers;

namespace Grimhold.Buildings;

/// <summary>Lists the delivery points that a carrier stands on.</summary>
public sealed class ResourceWastePointTrigger : Trigger<ResourceWastePoint>;

/// <summary>The live list of a carrier's paying trigger, where its units start, and the point that it serves.</summary>
public record struct ResourceWastePointCaptureComponent(
    List<ResourceWastePoint> ObjectsInTarget, Transform Transform, ResourceWastePoint? Selected = null) : IPadCapture;

/// <summary>The live list of the hero's taking trigger, where taken units land, and the point that it takes from.</summary>
public record struct ResourceWastePointLoadingCaptureComponent(
    List<ResourceWastePoint> ObjectsInTarget, Transform Transform, ResourceWastePoint? Selected = null) : IPadCapture;
