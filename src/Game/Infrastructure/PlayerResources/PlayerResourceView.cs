/*
 * Binds each resource that has a slot in the wallet to its lines through the base class, which
 * calls Show again for the bound lines when a slot changes.
 */
using Infrastructure.Extensions;
using Infrastructure.Transactions.Contexts;
using Infrastructure.VFX;
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Infrastructure.PlayerResources;

/// <summary>Lines for the wallet's resources.</summary>
public sealed class PlayerResourceView : ResourceLinesView
{
    /// <summary>
    /// Call it once: a second call would add the same lines and event handlers again.
    /// </summary>
    public void SetupView(PlayerResourcesContext wallet, IVFXService vfxService)
    {
        foreach (var resource in wallet.GetAllResourceConfigsInSlots())
        {
            Bind(resource, wallet.GetSlotData(resource), wallet.GetObservable(resource), vfxService);
        }
    }

    protected override void Show(BackpackResourceLayout line, IReadOnlySlotData slot) => line.SetText(slot.Value.FormatBigNum(1));
}
