/*
 * Holds a fixed amount and picks at random which resource it is paid in. Refresh makes the pick,
 * and the sprite and the payout both read it, so the player gets the resource that the cell showed
 * as long as no Refresh comes between.
 */
using Grimhold.RpgItems;
using Infrastructure.Components;
using Infrastructure.Extensions;
using Infrastructure.PlayerResources;
using Infrastructure.Transactions;
using Quorrel.Modules.Description;

namespace Casino;

/// <summary>An amount of one of the resources that the player has unlocked.</summary>
public sealed class RandomResourceRouletteItem : IRouletteItem
{
    private static readonly string[] FirstResources = [ResourceIDs.Wood, ResourceIDs.StoneOre];

    private readonly double _value;
    private readonly TrackerUnlockedResources _trackerUnlockedResources;
    private readonly ResourceConfigsDictProvider _provider;
    private ResourceValue _resourceValue = null!;

    public RandomResourceRouletteItem(double value, TrackerUnlockedResources trackerUnlockedResources, ResourceConfigsDictProvider provider)
    {
        (_value, _trackerUnlockedResources, _provider) = (value, trackerUnlockedResources, provider);
        // Picks at once, so that Sprite and GiveReward never meet a null resource.
        Refresh();
    }

    public RarityType RarityType => RarityType.Common;

    public Sprite Sprite => _resourceValue.ResourceConfig.GetSprite();

    public string Text => _value.FormatBigNum(1);

    public string Caption => "RESOURCES";

    public void GiveReward(Container container) => ResourceRouletteItem.Give(_resourceValue, container);

    public void Refresh()
    {
        // A null or empty unlocked list falls back to wood and stone ore, so there is something to
        // pick from.
        var candidates = _trackerUnlockedResources.UnlockedResources is { Count: > 0 } unlocked ? unlocked : FirstResources;
        _resourceValue = new ResourceValue(_provider.Resources[candidates.Random()], _value);
    }
}
