/*
 * Fills the reward slots in order. Pairing stops at the shorter list, so extra resources are not
 * shown and extra slots keep their previous content.
 */
using System.Globalization;
using Infrastructure.Components;

namespace Infrastructure.UI;

/// <summary>A row of rewards, each an icon and an amount.</summary>
public sealed class OfferRewardGroupLayout : Layout
{
    public List<ResourceLayout> Rewards = [];

    public void SetResources(IReadOnlyList<ResourceValue> resources)
    {
        foreach (var (slot, resource) in Rewards.Zip(resources))
        {
            slot.SetIcon(resource.ResourceConfig.GetSprite());
            slot.SetText(resource.Value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
