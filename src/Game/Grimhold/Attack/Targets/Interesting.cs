using Infrastructure.Triggers;
using Quorrel.Engine.Physics;

namespace Grimhold.Attack;

/// <summary>A shooter's kill-credit sphere: whoever dies inside it counts as that shooter's kill.</summary>
public sealed class Interesting : SceneComponent
{
    [Authored] private SphereVolume? _sphereCollider;

    /// <summary>The shooter's entity.</summary>
    public int Entity { get; set; }

    public bool IsActiveSelf { get; set; }

    public void SetRadius(float radius) => _sphereCollider?.Radius = radius;

    protected override void OnSwitchedOn() => IsActiveSelf = true;

    protected override void OnSwitchedOff() => IsActiveSelf = false;
}

/// <summary>Lists the kill-credit spheres that a character stands in.</summary>
public sealed class InterestingTrigger : Trigger<Interesting>;
