using Infrastructure.PlayerResources;

namespace UI.ReferenceNavigation;

/// <summary>
/// Where on the screen the display's own parts stand while they show: the panels, buttons, clock, stick and resource lines that give
/// way to the world's writing. The quest arrows keep off them as they keep off the writing, so that nothing fixed hides an arrow.
/// </summary>
public sealed class DisplayInView
{
    private readonly List<GivesWayToWriting> _holders = [];

    /// <summary>Where the quest arrows are shown in this frame, and which frame that is.</summary>
    private readonly List<UiBox> _arrows = [];
    private long _arrowsFrame = -1;

    public void Add(GivesWayToWriting holder) => _holders.Add(holder);

    public void Remove(GivesWayToWriting holder) => _holders.Remove(holder);

    /// <summary>Tells where a quest arrow is shown in this frame: a part that has given way under it waits to come back.</summary>
    public void Arrow(UiBox box)
    {
        if (_arrowsFrame != GameTime.Frame)
        {
            _arrowsFrame = GameTime.Frame;
            _arrows.Clear();
        }

        _arrows.Add(box);
    }

    /// <summary>Whether an arrow shown in this frame touches the box.</summary>
    public bool UnderArrow(UiBox box)
    {
        for (var i = 0; _arrowsFrame == GameTime.Frame && i < _arrows.Count; i++)
        {
            if (!_arrows[i].Overlap(box).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds the boxes of the parts that the world's writing is laid beside, grown by the room it keeps from them.</summary>
    public void KeptClear(List<UiBox> into)
    {
        for (var i = 0; i < _holders.Count; i++)
        {
            _holders[i].KeptClear(into);
        }
    }

    /// <summary>Whether the box touches a part that can be seen now.</summary>
    public bool Covers(UiBox box)
    {
        foreach (var holder in _holders)
        {
            if (holder.Owner.ActiveInHierarchy && holder.Shows(box))
            {
                return true;
            }
        }

        return false;
    }
}
