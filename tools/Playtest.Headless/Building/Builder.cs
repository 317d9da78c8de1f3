using Grimhold.BuildingSystems;
using Grimhold.Hosting;
using Grimhold.UpgradableObjects;
using Infrastructure.BusinessEnvironment.IAP.Offers;
using Infrastructure.BusinessEnvironment.RateUs;
using ParametersModule;

namespace Grimhold.Playtest.Building;

/// <summary>Raises buildings without paying, for pictures, measurements and tests. The robot never uses it.</summary>
public sealed class Builder(HeadlessHost host)
{
    /// <summary>An upgradable object by its asset's name, such as "Cabin".</summary>
    public UpgradableObjectContext Object(string name) =>
        host.Game.Resolve<UpgradableObjectsContext>().GetContext(Content.Require<UpgradableObjectConfig>($"Configs/Buildings/{name}"));

    public RoomContext Room(string name) => host.Game.Resolve<RoomsContext>().GetRoom(Content.Require<RoomConfig>($"Configs/Rooms/{name}"));

    /// <summary>Raises an object to a level, after whatever it waits for.</summary>
    public Builder Raise(string name, int level = 1)
    {
        var context = Object(name);
        foreach (var required in context.Config.Upgrades[0].UpgradeRequarements)
        {
            Raise(required.UpgradableObjectConfig.AssetName, required.Level);
        }

        while (context.UpgradableObject.Level < Math.Min(level, context.Config.MaxLevel))
        {
            context.UpgradableObject.Upgrade();
        }

        return this;
    }

    /// <summary>
    /// Raises every room and object to a level, or as near to it as it goes, without the offers that would stop the game.
    /// </summary>
    public Builder RaiseAll(int level = int.MaxValue)
    {
        host.Game.Resolve<ParametersDictionary>().GetParameter<NoAdsGlobalParameter>().SetValue(true);
        host.Game.Resolve<List<PromotionConfig>>().ForEach(host.Game.Resolve<PromotionLifecycleService>().Kill);
        host.Game.Resolve<RateUsInteractor>().Dispose();
        foreach (var room in host.Game.Resolve<List<RoomConfig>>().Select(config => Room(config.AssetName)))
        {
            room.Model.Unlock();
            while (room.Model.Level < level && room.UpgradableSystem?.IsLastLevel() == false)
            {
                room.Model.Upgrade();
            }
        }

        var models = Content.LoadAll<UpgradableObjectConfig>("Configs/Buildings")
            .Select(config => Object(config.AssetName).UpgradableObject).ToList();
        foreach (var model in models)
        {
            while (model.Level < level && !model.IsLastLevel)
            {
                model.Upgrade();
            }
        }

        models.ForEach(model => model.SetLocked(false));
        return this;
    }
}
