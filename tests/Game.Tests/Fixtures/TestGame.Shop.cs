using Grimhold.LocalServices.Screens;
using ParametersModule;

namespace Grimhold.Tests;

// The shop and the local store.
public sealed partial class TestGame
{
    public bool HasNoAds => Parameter<NoAdsGlobalParameter>().GetValue();

    public TestGame OpenShop() => Wait(0.5).Click("ButtonShop").Wait(0.6);

    /// <summary>Presses a card's price in the shop.</summary>
    public TestGame Order(string card) => OpenShop().ScrollAndClick($"{card}/Buy");

    /// <summary>Answers the dialog of an outside service.</summary>
    public TestGame Answer(bool accept)
    {
        var dialog = WaitUntil(() => All<ServiceDialog>().Count > 0).Wait(0.4).All<ServiceDialog>()[0];
        return Click(accept ? dialog.Accept : dialog.Decline);
    }
}
