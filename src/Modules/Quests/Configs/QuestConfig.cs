using Quorrel.Modules.QuestsModule.Common;
using Quorrel.Modules.QuestsModule.Trackers;

namespace Quorrel.Modules.QuestsModule.Configs;

/// <summary>What a pooled quest is built from. Each subclass follows another kind of value.</summary>
public abstract class QuestConfig : ConfigAsset, ITrackingData
{
    [Authored]
    public QuestMetadata Metadata { get; set; } = new();

    [Authored]
    public double TargetValue { get; set; }

    [Authored]
    public TrackRelativity TrackRelativity { get; set; }

    [Authored]
    public ProgressUpdateMethod UpdateMethod { get; set; }

    public string TrackerKey => $"quest-tracker/{Metadata.Key}";

    /// <summary>Writes a key that holds everything the goal depends on, so a changed goal is a new quest.</summary>
    protected void GenerateKeyFrom(params IEnumerable<string> subject) => Metadata.SetKey(
        KeyPath.Join(["quest/", TrackRelativity.ToString()[..3].ToLowerInvariant(), .. subject, $"{TargetValue}"]));
}
