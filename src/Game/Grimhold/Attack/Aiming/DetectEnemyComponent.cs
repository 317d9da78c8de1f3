namespace Grimhold.Attack;

/// <summary>The enemy that a character has noticed, whether or not it is within reach.</summary>
public struct DetectEnemyComponent
{
    public bool IsEnable;
    public IAttacked? DetectedTarget;

    /// <summary>Whether the aggro sound of this detection has been played.</summary>
    public bool IsAgred;

    /// <summary>The targets in each aggro zone, in order of priority.</summary>
    public List<HashSet<Attacked>> Zones { get; private set; }

    public void Init(List<HashSet<Attacked>> zones, bool isEnable)
    {
        Zones = zones;
        IsEnable = isEnable;
    }
}
