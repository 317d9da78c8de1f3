namespace Grimhold.PickupZones;

/// <summary>Marks the template of an item that a pickup zone shows.</summary>
public sealed class ItemView : SceneComponent;
