using Grimhold.LocalServices.Adverts;
using ParametersModule;

namespace Grimhold.Tests;

public sealed partial class TestGame
{
    /// <summary>The advert on the screen, if any.</summary>
    public AdvertCard? Advert =>
        Runtime.Scenes.Lasting.TopObjects.Select(top => top.Get<AdvertCard>()).FirstOrDefault(card => card is not null);

    /// <summary>Takes the ad tickets away, so that a rewarded button shows an advert.</summary>
    public TestGame WithoutTickets()
    {
        Parameter<NoAdsTicketsParameter>().SetValue(0);
        return this;
    }

    /// <summary>Waits for an advert to open, and sits through it.</summary>
    public TestGame WatchAdvert() => WaitUntil(() => Advert is not null).WaitUntil(() => Advert is null).Step(2);
}
