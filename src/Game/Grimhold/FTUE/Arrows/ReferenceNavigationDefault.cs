/*
 * Enters itself in the arrow model when that is injected, and leaves it on being switched off,
 * discarded or destroyed, whichever comes first. Being switched on again does not list it anew;
 * that takes another call to Construct.
 */
using UI.ReferenceNavigation;

namespace Grimhold.FTUE;

/// <summary>Makes its object the target of an arrow, until it is switched off or destroyed.</summary>
public sealed class ReferenceNavigationDefault : SceneComponent, IReferenceNavigation
{
    private ReferenceNavigationModel? _model;

    public ReferenceNavigationType ReferenceNavigationType => ReferenceNavigationType.Default;

    public bool IsListed => _model is not null;

    [Inject]
    public void Construct(ReferenceNavigationModel model) => (_model = model).Add(this);

    public void Destroy()
    {
        Withdraw();
        if (!IsDestroyed)
        {
            Remove();
        }
    }

    protected override void OnSwitchedOff() => Withdraw();

    protected override void OnDiscarded() => Withdraw();

    private void Withdraw()
    {
        _model?.Remove(this);
        // Forgetting the model makes a second withdrawal do nothing and turns IsListed false.
        _model = null;
    }
}
