/*
 * Shows a booster's icon with an authored text, and on a win looks the booster up by its config,
 * boosts it and adds it to the booster panel.
 */
using Grimhold.Boosters;

namespace Casino;

/// <summary>A booster, which starts at once. It must be one of those that drop.</summary>
public sealed class BoosterRouletteItem : RouletteItem
{
    [Authored] private DropedBoosterConfig _dropedBoosterConfig = null!;
    [Authored] private string _text = "";

    public override Sprite Sprite => _dropedBoosterConfig.Icon;

    public override string Text => _text;

    public override void GiveReward(Container container)
    {
        // An unlisted config throws here, before anything is boosted or shown.
        var booster = container.Resolve<IBoosterContainer>().GetBooster(_dropedBoosterConfig)
            ?? throw new InvalidOperationException($"No installer lists the booster {_dropedBoosterConfig}.");
        booster.Boost();
        container.Resolve<BoosterPanelPresenter>().AddUIBooster(booster, _dropedBoosterConfig.BoosterUILayout);
    }
}
