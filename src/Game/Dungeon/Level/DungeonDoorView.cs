using Infrastructure.Triggers;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Navigation;

namespace Dungeon;

/// <summary>A room's way out. The trigger's object, with whatever shows that the way is free, is inactive until the door opens.</summary>
public sealed class DungeonDoorView : SceneComponent
{
    public PlayerTrigger PlayerTrigger = null!;

    [Authored] private Animator _animator = null!;
    [Authored] private NavigationObstacle _obstacle = null!;

    public void Open()
    {
        _animator.SetTrigger("Open");
        _obstacle.Enabled = false;
        PlayerTrigger.Owner.Active = true;
    }
}
