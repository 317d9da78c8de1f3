namespace Infrastructure.Triggers;

/// <summary>Marks the hero's body, on a direct child of the object that carries the navigation agent.</summary>
public sealed class Player : SceneComponent;

/// <summary>Notices the hero.</summary>
public class PlayerTrigger : Trigger<Player>;
