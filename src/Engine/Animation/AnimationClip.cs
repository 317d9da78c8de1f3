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

    internal Channel[] Channels => _channels ??= MakeChannels();

    /// <summary>A channel for each kind of key that each part has, in the order of the parts and then of the kinds.</summary>
    private Channel[] MakeChannels()
    {
        // Loops, not a query: a query over these pairs and kinds is the library's generic code over them, compiled on the game's
        // thread as the first clips play at start.
        List<Channel> channels = [];
        foreach (var (name, keys) in Parts)
        {
            foreach (ChannelKind kind in Enum.GetValues(typeof(ChannelKind)))
            {
                if (keys.Of(kind) is { Count: > 0 } track)
                {
                    channels.Add(new Channel(name, kind, new KeyTrack(track, Loop, Linear)));
                }
            }
        }

        return [.. channels];
    }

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
