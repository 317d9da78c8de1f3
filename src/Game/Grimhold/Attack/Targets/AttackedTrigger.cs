using Grimhold.Characters;
using Infrastructure.Triggers;
using Quorrel.Engine.Physics;

namespace Grimhold.Attack;

/// <summary>A round range that lists the targets inside it: a weapon's reach, an aggro zone, a bullet.</summary>
public class AttackedTrigger : Trigger<Attacked>
{
    [Authored] private SphereVolume? _collider;
    [Authored] private CapsuleVolume? _capsuleCollider;

    public void SetRadius(float radius)
    {
        _collider?.Radius = radius;
        _capsuleCollider?.Radius = radius;
    }
}

/// <summary>A range that admits only the targets of some fractions.</summary>
public sealed class AttackedTriggerFilterFraction : AttackedTrigger
{
    [Authored] private FractionLayer _fractionLayer;

    protected override bool Predicate(Attacked component) => (component.FractionLayer & _fractionLayer) > 0;
}

/// <summary>A box that lists the targets inside it.</summary>
public sealed class AttackedBoxTrigger : Trigger<Attacked>;
