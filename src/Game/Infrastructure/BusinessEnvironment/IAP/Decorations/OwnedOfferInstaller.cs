using ParametersModule;
using Quorrel.Modules.IAppModule.Data;

namespace Infrastructure.BusinessEnvironment.IAP;

/// <summary>Hides an offer's card once the player has all that it grants for good, from whichever offer.</summary>
public sealed class OwnedOfferInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        var parameters = Container.Resolve<ParametersDictionary>();
        var flags = Container.Resolve<OfferConfig>().Products.OfType<IPermanentProduct>()
            .Select(product => product.Flag(parameters)).ToList();
        flags.ForEach(flag => flag.Updated += Refresh);
        Owner.Destroyed += () => flags.ForEach(flag => flag.Updated -= Refresh);
        Refresh();

        void Refresh() => Owner.Active = flags.Exists(flag => !flag.GetValue());
    }
}
