using Grimhold.Characters;
using Infrastructure.Triggers;

namespace Grimhold.Buildings;

/// <summary>Lists the delivery points that a carrier stands on.</summary>
public sealed class ResourceWastePointTrigger : Trigger<ResourceWastePoint>
{
    private bool? _steered;

    private bool IsHeros => _steered ??= Owner.GetInParents<CharacterView>() is { JoystickControl: true };

    // A pad that appears under the hero (the next step of what he has just built, or one whose lock has lifted) was not walked
    // onto: what he carries was meant for something else. As with a pad whose level has just risen, it serves him once he has
    // stepped off it and on again. Workers only ever walk onto their pads.
    protected override bool Predicate(ResourceWastePoint point) => !point.HasJustAppeared || !IsHeros;
}

/// <summary>The live list of a carrier's paying trigger, where its units start, the point that it serves and how long it has stood there.</summary>
public record struct ResourceWastePointCaptureComponent(
    List<ResourceWastePoint> ObjectsInTarget, Transform Transform, ResourceWastePoint? Selected = null, float Stood = 0) : IPadCapture;

/// <summary>The live list of the hero's taking trigger, where taken units land, the point that it takes from and how long he has stood there.</summary>
public record struct ResourceWastePointLoadingCaptureComponent(
    List<ResourceWastePoint> ObjectsInTarget, Transform Transform, ResourceWastePoint? Selected = null, float Stood = 0) : IPadCapture;
