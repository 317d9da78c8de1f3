/*
 * Offers the player a random choice of resources while the game is paused. The constructor wires
 * the buttons once; each Run then draws new rewards, fills the slots, selects the first and
 * pauses. Slot presses move SelectedIndex, and the OK press uses it to pay out the matching entry
 * of Rewards and resume the game. Run has to come before Complete, since Rewards starts empty.
 */
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.Extensions;
using Infrastructure.PlayerResources;
using Infrastructure.Transactions;
using Infrastructure.VFX;
using Quorrel.Modules.Description;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterReward;

/// <summary>Draws three rewards, and puts the one that the player picks into the backpack.</summary>
public sealed class InterRewardPresenter : IDisposable
{
    private const float BurstDelay = 0.1f;

    private readonly InterRewardWindow _window;
    private readonly TrackerUnlockedResources _unlocked;
    private readonly ResourceConfigsDictProvider _resources;
    private readonly PlayerBackpackWarehouse _backpack;
    private readonly IVFXService _vfxService;
    private readonly PauseSystem _pauseSystem;

    public InterRewardPresenter(
        InterRewardWindow window,
        TrackerUnlockedResources unlocked,
        ResourceConfigsDictProvider resources,
        PlayerBackpackWarehouse backpack,
        IVFXService vfxService,
        PauseSystem pauseSystem)
    {
        (_window, _unlocked, _resources, _backpack, _vfxService, _pauseSystem) =
            (window, unlocked, resources, backpack, vfxService, pauseSystem);
        window.ButtonOk.AddOnClickListener(Complete);
        foreach (var (index, slot) in window.SelectableRewards.Index())
        {
            slot.Button.AddOnClickListener(() => Select(index));
        }
    }

    public List<ResourceValue> Rewards { get; private set; } = [];

    public int SelectedIndex { get; private set; }

    public void Run()
    {
        Rewards = GenerateRewards();
        foreach (var (index, slot) in _window.SelectableRewards.Index())
        {
            // Hides the slots left without a reward: two rewards in three slots hide the slot at
            // index 2.
            slot.SetObjectActive(index < Rewards.Count);
        }

        foreach (var (reward, slot) in Rewards.Zip(_window.SelectableRewards))
        {
            slot.ResourceLayout.SetIcon(reward.ResourceConfig.GetSprite());
            slot.ResourceLayout.SetText($"+{reward.Value}");
        }

        Select(0);
        // Complete resumes with this same name, so the two must change together.
        _pauseSystem.Pause(nameof(InterRewardPresenter));
    }

    public void Dispose()
    {
        _window.ButtonOk.RemoveListener(Complete);
        // The select listeners are lambdas that nothing keeps a reference to, so they cannot be
        // removed one by one.
        _window.SelectableRewards.ForEach(slot => slot.Button.RemoveAllListeners());
    }

    private void Select(int selected)
    {
        SelectedIndex = selected;
        foreach (var (index, slot) in _window.SelectableRewards.Index())
        {
            slot.Button.SetSelected(index == selected);
        }

        _window.ButtonOk.SetInteractable(selected >= 0);
    }

    private void Complete()
    {
        var reward = Rewards[SelectedIndex];
        var key = reward.ResourceConfig.GetKey();
        _backpack.BackpackWarehouse.WarehouseService.AddToWarehouse(key, reward.Value);
        _pauseSystem.Resume(nameof(InterRewardPresenter));
        Tweens.After(BurstDelay, () => _vfxService.BoomCoin(key)).Unscaled();
    }

    /// <summary>As many rewards as the window has slots, or only two before any resource has been found.</summary>
    private List<ResourceValue> GenerateRewards()
    {
        // Coin and scull are always candidates, and their least amount is higher than that of
        // unlocked resources: 4 against 2.
        List<ResourceValue> candidates =
            [.. _unlocked.UnlockedResources.Select(key => Roll(key, 2)), Roll(ResourceIDs.Coin, 4), Roll(ResourceIDs.Scull, 4)];
        // Each pick leaves the list, so no candidate is drawn twice. With three slots and five
        // unlocked resources, three of seven candidates are drawn.
        return [.. Enumerable.Range(0, Math.Min(_window.SelectableRewards.Count, candidates.Count)).Select(_ => candidates.RemoveRandom())];

        ResourceValue Roll(string key, int least) => new(_resources.Resources[key], GameRandom.Range(least, 8));
    }
}
