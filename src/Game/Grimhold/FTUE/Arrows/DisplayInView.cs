using Infrastructure.PlayerResources;

namespace UI.ReferenceNavigation;

/// <summary>
/// Where on the screen the display's own parts stand while they show: the panels, buttons, clock, stick and resource lines that give
/// way to the world's writing. The quest arrows keep off them as they keep off the writing, so that nothing fixed hides an arrow.
/// </summary>
public sealed class DisplayInView
{
    private readonly List<GivesWayToWriting> _holders = [];

    public void Add(GivesWayToWriting holder) => _holders.Add(holder);

    public void Remove(GivesWayToWriting holder) => _holders.Remove(holder);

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
