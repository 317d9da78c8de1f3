using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>The targets within a shooter's reach, and the one it has picked.</summary>
public struct CaptureComponent
{
    /// <summary>The attack trigger's own list.</summary>
    public List<Attacked> ObjectsInAttackZone;

    public List<Attacked> ObjectsInAttackZoneFiltered;

    /// <summary>Where distances are measured from.</summary>
    public Transform CurrentTransform;

    public IAttacked? CapturedTarget;

    private FractionLayer _fractions;
    private WeaponLayer _weapon;

    /// <summary>For debugging: the masks that decided, for each target in reach, whether it could be captured.</summary>
    public readonly string ObjectsInAttackZoneFilteredString
    {
        get
        {
            var (fractions, weapon) = (_fractions, _weapon);
            return string.Join("\n", ObjectsInAttackZone.Select(target =>
                $"{target.Owner.Name}: Frac({target.FractionLayer} & {fractions}), Weap({target.AttackedByWeapons} & {weapon})"));
        }
    }

    public void Init(List<Attacked> objectsInAttackZone, Transform currentTransform)
    {
        ObjectsInAttackZone = objectsInAttackZone;
        CurrentTransform = currentTransform;
        ObjectsInAttackZoneFiltered = [];
    }

    public void CaptureNearest(FractionLayer fractions, WeaponLayer weapon)
    {
        (_fractions, _weapon) = (fractions, weapon);
        ObjectsInAttackZone.RemoveAll(static target => !target.IsActiveSelf);
        ObjectsInAttackZoneFiltered.Clear();
        var nearest = new NearestTarget(CurrentTransform.Position);
        foreach (var target in ObjectsInAttackZone)
        {
            if (target.IsTargetFor(fractions, weapon))
            {
                ObjectsInAttackZoneFiltered.Add(target);
                nearest.Consider(target);
            }
        }

        CapturedTarget = nearest.Target;
    }
}
