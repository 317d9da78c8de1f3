/*
 * Sets a progress bar to a wallet resource's amount out of an authored maximum. The installer
 * binds the view and an eager service, whose constructor calls Initialize; from then on each
 * SlotChange of the resource redraws the bar.
 */
using Infrastructure.Transactions.Contexts;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Data.Interfaces;

namespace Infrastructure.UI;

/// <summary>A bar in the world that follows one resource of the wallet.</summary>
public sealed class WorldUIProgressBarView : Layout
{
    [Authored] private ProgressView _progressView = null!;
    [Authored] private ProgressText? _progressText;
    [Authored] private ResourceConfig _resourceConfig = null!;
    [Authored] private float valueMax;

    public void Initialize(PlayerResourcesContext wallet)
    {
        wallet.GetObservable(_resourceConfig).SlotChange += UpdateProgressBar;
        // Draws the present amount at once, since the bar would otherwise wait for the first
        // change.
        UpdateProgressBar(wallet.GetSlotData(_resourceConfig));
    }

    private void UpdateProgressBar(IReadOnlySlotData slot)
    {
        // Caps the amount for both bar and text: with a maximum of 100, a slot of 130 shows as 100
        // of 100.
        var value = Math.Min(slot.Value, valueMax);
        _progressView.Value = ProgressBarView.Share(valueMax, value);
        _progressText?.SetProgressText(value, valueMax, TextType.Slash);
    }
}

/// <summary>Hands the wallet to a bar in the world.</summary>
public sealed class WorldUIProgressBarService
{
    public WorldUIProgressBarService(PlayerResourcesContext wallet, WorldUIProgressBarView view) => view.Initialize(wallet);
}

public sealed class WorldUIProgressBarInstaller : SceneInstaller
{
    [Authored] private WorldUIProgressBarView _view = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_view);
        Container.Bind<WorldUIProgressBarService>().Eager();
    }
}
