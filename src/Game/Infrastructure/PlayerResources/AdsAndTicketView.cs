using Infrastructure.Installers;

namespace Infrastructure.PlayerResources;

/// <summary>Shows what a reward button will cost: a ticket while there is one, an advert otherwise.</summary>
public sealed class AdsAndTicketView : SceneComponent
{
    [Authored] private SceneObject _adObject = null!;
    [Authored] private SceneObject _ticketObject = null!;

    private AdsTickets _adsTickets = null!;

    [Inject]
    public void Construct(AdsTickets adsTickets) => _adsTickets = adsTickets;

    protected override void OnStarted()
    {
        _adsTickets.OnChange += Show;
        Show(_adsTickets.GetTickets());
    }

    protected override void OnDiscarded() => _adsTickets.OnChange -= Show;

    private void Show(int tickets) => (_adObject.Active, _ticketObject.Active) = (tickets <= 0, tickets > 0);
}
