using Grimhold.Characters;

namespace Grimhold.EnemyZone;

/// <summary>A zombie that is still climbing out of the ground. It becomes a character when its time is up.</summary>
public struct CharacterCreateInZoneCommand
{
    public CharacterView View;
    public int EntityZone;
    public float CurrentTime;
    public float SpawnTime;
    public List<TriggerPoints> ListPoints;
}
