namespace Grimhold.AI;

/// <summary>What a kind of character can decide to do. Ties, and a brain that scores nothing, go to the earliest action.</summary>
public sealed class AiBrainConfig : ConfigAsset
{
    public List<ActionConfig> ActionConfigs = [];
}
