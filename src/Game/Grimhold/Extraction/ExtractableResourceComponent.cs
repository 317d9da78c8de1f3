using Grimhold.Looting;

namespace Grimhold.Extraction;

/// <summary>A node's cycle: cooling down, landing on its place, growing, and standing to be mined.</summary>
public enum ResourceState
{
    Cooldown = 0,
    Growth = 1,
    Mature = 2,
    Landing = 3,
}

/// <summary>A resource node.</summary>
public struct ExtractableResourceComponent
{
    public int EntityArea;
    public IExtractableResource ExtractableResourceView;
    public ResourceTemplateProvider ResourceTemplateProvider;
    public ResourceState State;

    /// <summary>Seconds of cooldown left.</summary>
    public float Timer;
    public int ExtractionCount;
    public int MaxHp;
    public ExtractableResourcePlaceView Place;
    public float MinCooldown;
    public float MaxCoolDown;

    /// <summary>The growth level last shown; -1 until the node has grown once.</summary>
    public int CurrentExtractionLevel;
    public bool InSafeZone;
    public string ResourceAreaKey;

    public void StartCooldown()
    {
        State = ResourceState.Cooldown;
        Timer = GameRandom.Range(MinCooldown, MaxCoolDown);
    }
}

/// <summary>How many units a node drops in this frame.</summary>
public record struct SpawnResourceCommandComponent(int ChangedStateCount);
