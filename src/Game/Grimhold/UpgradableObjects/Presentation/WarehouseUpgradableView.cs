/*
 * Switches on the tier whose index equals the level and the others off. On an upgrade it does so
 * first, then plays the clip, if there is one, and raises OnUpgrade for listeners such as sound
 * and particles.
 */
using Quorrel.Engine.Animation;

namespace Grimhold.UpgradableObjects;

/// <summary>One level of a storage building.</summary>
public sealed class WarehouseTier : SceneComponent
{
    [Authored] private SceneObject _view = null!;

    public void SetActive(bool active) => _view.Active = active;
}

/// <summary>A storage building, with a tier for each level.</summary>
public sealed class WarehouseUpgradableView : UpgradableObjectView
{
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private List<WarehouseTier> _tiers = [];

    public override void UpgradeView(int level)
    {
        SetView(level);
        if (_animation.Clip is not null)
        {
            _animation.Play();
        }

        RaiseUpgrade();
    }

    protected override void ShowLevel(int level)
    {
        // With three tiers, level 1 shows only the second, and level 3 shows none.
        for (var i = 0; i < _tiers.Count; i++)
        {
            _tiers[i].SetActive(i == level);
        }
    }
}
