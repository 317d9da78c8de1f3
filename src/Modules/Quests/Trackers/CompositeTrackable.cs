/*
 * Stores no result: each read runs combine over the current parts, so combine must cope with an
 * empty list, and adding or changing a part raises the event with a fresh value.
 */
namespace Quorrel.Modules.QuestsModule.Trackers;

/// <summary>One value worked out from several trackables.</summary>
public sealed class CompositeTrackable(Func<IReadOnlyList<ITrackable>, double> combine) : ITrackable
{
    private readonly List<ITrackable> _parts = [];

    public event Action<double>? OnValueChange;

    public double Value => combine(_parts);

    public void AddTrackable(ITrackable trackable)
    {
        _parts.Add(trackable);
        OnValueChange?.Invoke(Value);
        trackable.OnValueChange += _ => OnValueChange?.Invoke(Value);
    }
}
