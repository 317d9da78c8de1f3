namespace Quorrel.Engine.Animation;

/// <summary>Keyframes on named objects below the one that plays the clip.</summary>
public sealed class AnimationClip : ConfigAsset
{
    private Channel[]? _channels;

    /// <summary>Seconds at normal speed.</summary>
    [Authored] public float Length { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    /// <summary>Constant speed between keys, for things that spin.</summary>
    [Authored] public bool Linear { get; set; }

    /// <summary>By the name of a descendant at any depth; "." is the playing object itself.</summary>
    [Authored] public Dictionary<string, PartKeys> Parts { get; set; } = [];

    internal Channel[] Channels => _channels ??=
    [
        .. from part in Parts
           from kind in Enum.GetValues<ChannelKind>()
           where part.Value.Of(kind).Count > 0
           select new Channel(part.Key, kind, new KeyTrack(part.Value.Of(kind), Loop, Linear)),
    ];

    /// <summary>Where in the keys the clip is after so many of its lengths.</summary>
    internal float Phase(float normalizedTime) => Loop ? normalizedTime - float.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
}

/// <summary>The keys of one part, by the fraction of the clip at which each falls. All are relative to the part's resting pose.</summary>
public sealed class PartKeys
{
    public Dictionary<float, Vector3> Move = [];

    /// <summary>Euler angles in degrees.</summary>
    public Dictionary<float, Vector3> Turn = [];

    public Dictionary<float, Vector3> Scale = [];

    internal Dictionary<float, Vector3> Of(ChannelKind kind) => kind switch
    {
        ChannelKind.Move => Move,
        ChannelKind.Turn => Turn,
        _ => Scale,
    };
}

internal enum ChannelKind
{
    Move,
    Turn,
    Scale,
}

internal sealed record Channel(string Part, ChannelKind Kind, KeyTrack Track);
