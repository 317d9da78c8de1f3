/*
 * Holds no count of its own: reads and writes go to the shared tickets parameter, whose updates
 * are passed on through OnChange.
 */
using ParametersModule;

namespace Infrastructure.Installers;

/// <summary>The player's ad tickets, each of which stands for one watched rewarded advert.</summary>
public sealed class AdsTickets
{
    private readonly NoAdsTicketsParameter _tickets;

    public AdsTickets(ParametersDictionary parameters)
    {
        _tickets = parameters.GetParameter<NoAdsTicketsParameter>();
        _tickets.OnDataUpdated += count => OnChange?.Invoke(count);
    }

    public event Action<int>? OnChange;

    public int GetTickets() => _tickets.GetValue();

    public bool HasTicket() => GetTickets() > 0;

    /// <summary>
    /// Does not check the count, so call HasTicket first.
    /// </summary>
    public void RemoveTicket() => _tickets.SetValue(GetTickets() - 1);

    /// <summary>
    /// The cast drops the fraction: 2.9 adds 2 tickets.
    /// </summary>
    public void AddTickets(double value) => _tickets.SetValue(GetTickets() + (int)value);
}
