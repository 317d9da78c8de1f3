namespace Grimhold.Attack;

/// <summary>Keeps the nearest of the targets shown to it; of equally near ones, the first.</summary>
internal struct NearestTarget(Vector3 origin)
{
    private float _distanceSquared = float.PositiveInfinity;

    public Attacked? Target { get; private set; }

    public void Consider(Attacked candidate)
    {
        var distanceSquared = Vector3.DistanceSquared(origin, candidate.Position);
        if (distanceSquared < _distanceSquared)
        {
            (Target, _distanceSquared) = (candidate, distanceSquared);
        }
    }
}
