/*
 * Writes the ticket count to its line once at construction and again on each change, until Dispose
 * ends the subscription. The installer binds the layout that the service's constructor needs, then
 * the service itself.
 */
using System.Globalization;
using Infrastructure.Installers;
using Infrastructure.VFX;
using Quorrel.Modules.Description;

namespace Infrastructure.PlayerResources;

/// <summary>Keeps the count of advert tickets on the heads-up display, and has won tickets fly to it.</summary>
public sealed class PlayerResourcesService : IDisposable
{
    private readonly BackpackResourceLayout _line;
    private readonly AdsTickets _adsTickets;

    public PlayerResourcesService(PlayerMainResourceGroupLayout layout, IVFXService vfxService, AdsTickets adsTickets)
    {
        (_line, _adsTickets) = (layout.AdTicketLayout, adsTickets);
        // Without an icon on the line, the tickets fly to the whole line's rectangle instead.
        vfxService.AddLayout(ResourceIDs.AdTicket, _line.IconResource?.Rect ?? _line.Rect);
        Show(adsTickets.GetTickets());
        adsTickets.OnChange += Show;
    }

    /// <summary>
    /// Left subscribed, the service would stay reachable from AdsTickets and go on writing to its
    /// line.
    /// </summary>
    public void Dispose() => _adsTickets.OnChange -= Show;

    private void Show(int count) => _line.SetText(count.ToString(CultureInfo.InvariantCulture));
}

public sealed class PlayerResourceViewInstaller : SceneInstaller
{
    [Authored] private PlayerMainResourceGroupLayout _playerMainResourceGroupLayout = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_playerMainResourceGroupLayout);
        // Eager, because the constructor does the work and must not wait until something asks for
        // the service.
        Container.Bind<PlayerResourcesService>().AndInterfaces().Eager();
    }
}
