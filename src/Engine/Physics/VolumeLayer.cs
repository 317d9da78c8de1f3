using System.Runtime.InteropServices;

namespace Quorrel.Engine.Physics;

/// <summary>The live volumes of one layer, sorted along x so that a query looks only at its own stretch.</summary>
internal sealed class VolumeLayer(int index)
{
    private readonly List<(TriggerVolume Volume, long Spell)> _members = [];
    private float _widest;

    public int Index => index;

    public List<VolumeLayer> Senses { get; } = [];

    /// <summary>Only a layer that something senses is queried, so only such a one is kept sorted.</summary>
    public bool IsSensed { get; set; }

    /// <summary>Whether a volume came, went or moved in this step.</summary>
    public bool Changed { get; private set; }

    public int Count => _members.Count;

    /// <summary>The volume at an index, or null for one switched off since the last refresh.</summary>
    public TriggerVolume? this[int at] => _members[at] is var (volume, spell) && volume.Spell == spell ? volume : null;

    public void Add(TriggerVolume volume) => _members.Add((volume, volume.Spell));

    public void Refresh()
    {
        var members = CollectionsMarshal.AsSpan(_members);
        int kept = 0;
        Changed = false;
        _widest = 0;
        for (int i = 0; i < members.Length; i++)
        {
            var member = members[i];
            if (member.Volume.Spell != member.Spell)
            {
                Changed = true;
                continue;
            }

            Changed |= member.Volume.Refresh();
            ref var shape = ref member.Volume.Shape;
            _widest = Math.Max(_widest, shape.Max.X - shape.Min.X);

            // An insertion sort: from one step to the next the order hardly changes.
            int place = kept++;
            for (; IsSensed && place > 0 && members[place - 1].Volume.Shape.Min.X > shape.Min.X; place--)
            {
                members[place] = members[place - 1];
            }

            if (place != i)
            {
                members[place] = member;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    public void FindOverlaps(TriggerVolume sensor, List<TriggerVolume> found)
    {
        ref var shape = ref sensor.Shape;
        for (int i = FirstReaching(shape.Min.X); i < _members.Count; i++)
        {
            var other = _members[i].Volume;
            if (other.Shape.Min.X > shape.Max.X)
            {
                return;
            }

            if (other != sensor && shape.Overlaps(other.Shape))
            {
                found.Add(other);
            }
        }
    }

    private int FirstReaching(float x)
    {
        int low = 0;
        int high = _members.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_members[middle].Volume.Shape.Min.X + _widest < x)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
