using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Adverts;

/// <summary>One kind of local advert: it loads in a frame, unless told to fail.</summary>
/// <param name="present">Shows the advert and calls back when it has closed, or answers false if it cannot be shown now.</param>
internal sealed class LocalAdvertSlot(ServiceSettings settings, double revenue, Func<Action, bool> present) : IAdvertSlot
{
    public event Action? Loaded;

    public event Action<AdvertError?>? LoadFailed;

    public event Action<AdvertError?>? OpenFailed;

    public event Action? Closed;

    public event Action<AdvertRevenue>? RevenuePaid;

    public bool IsLoaded { get; private set; }

    public void Load() => Runtime.Current.Post(() =>
    {
        IsLoaded = !settings.Offline && !settings.Fails(ServiceFault.AdvertLoad);
        if (IsLoaded)
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke(new AdvertError(1, "No advert could be loaded"));
        }
    });

    public void Show()
    {
        var isShown = IsLoaded && !settings.Fails(ServiceFault.AdvertShow) && present(() => Runtime.Current.Post(() => Closed?.Invoke()));
        IsLoaded = false;
        Runtime.Current.Post(() =>
        {
            if (isShown)
            {
                RevenuePaid?.Invoke(new AdvertRevenue("local", revenue, "estimated"));
            }
            else
            {
                OpenFailed?.Invoke(new AdvertError(2, "The advert could not be opened"));
            }
        });
    }
}
