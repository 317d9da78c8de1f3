namespace Infrastructure.UI;

/// <summary>The pace of a held button, in levels of rising delay.</summary>
public sealed class SpamButtonConfig : ConfigAsset
{
    public List<SpamLevel> SpamLevels = [];
    public float ClickInterval;

    /// <summary>The seconds between clicks after a hold of this length.</summary>
    public float GetLevelFor(float held)
    {
        var level = SpamLevels[0];
        for (var i = 0; i < SpamLevels.Count && SpamLevels[i].DelayFromStart < held; i++)
        {
            level = SpamLevels[i];
        }

        return level.ClickInterval;
    }
}

public sealed class SpamLevel
{
    public float DelayFromStart;
    public float ClickInterval;
}
