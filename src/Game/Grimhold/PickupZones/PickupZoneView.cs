using Grimhold.AI;
using Infrastructure.Triggers;
using Quorrel.Engine.Animation;

namespace Grimhold.PickupZones;

/// <summary>A spot that shows one item until the hero walks into it.</summary>
public sealed class PickupZoneView : SceneComponent
{
    private const float FlightScale = 0.5f;
    private const float ShrinkSeconds = 0.1f;
    private const float FlightSeconds = 0.15f;

    private static readonly AnimatorKey Disable = new("Disable");

    [Authored] private Animator? _animation;
    [Authored] private Transform _containerItems = null!;

    private SceneObject? _item;
    private IPickupChecker? _pickupChecker;

    public bool IsLooted { get; private set; }

    /// <summary>Whether an item lies here now.</summary>
    public bool HasItem => _item is not null && !IsLooted;

    /// <summary>Puts the checker's item out, made by the container so that what it carries finds the services that it needs.</summary>
    public void Spawn(IPickupChecker checker, Container container)
    {
        _pickupChecker = checker;
        IsLooted = false;
        _item = container.Copy(checker.Template, _containerItems);
    }

    public bool CanStartLoot(EcsEntityArgs collector, Container container) => HasItem && _pickupChecker!.CanStartLoot(container, collector);

    public void Looting(EcsEntityArgs collector, Container container, Transform target)
    {
        IsLooted = true;
        _item!.Transform.TweenScale(FlightScale, ShrinkSeconds);
        _item.Transform.TweenPosition(target.Position + Maths.Up, FlightSeconds).OnComplete(() =>
        {
            _pickupChecker!.CompleteLooting(container, collector);
            OnComplete();
        });
    }

    public void AnimationDisable() => _animation?.SetTrigger(Disable);

    private void OnComplete()
    {
        _item?.Destroy();
        _item = null;
    }
}

/// <summary>Lists the pickup zones that the hero stands in.</summary>
public sealed class PickupZoneTrigger : Trigger<PickupZoneView>;
