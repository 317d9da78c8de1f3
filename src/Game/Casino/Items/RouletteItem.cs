using Grimhold.RpgItems;
using Infrastructure.Extensions;

namespace Casino;

/// <summary>A prize.</summary>
public interface IRouletteItem
{
    RarityType RarityType { get; }

    Sprite Sprite { get; }

    /// <summary>The amount, shown on the cell.</summary>
    string Text { get; }

    /// <summary>The name, shown under the arrow.</summary>
    string Caption { get; }

    void GiveReward(Container container);

    void Refresh();
}

/// <summary>A prize that a designer describes.</summary>
public abstract class RouletteItem : ConfigAsset, IRouletteItem
{
    [Authored] private string _caption = "";

    [Authored]
    public RarityType RarityType { get; private set; } = RarityType.Common;

    public abstract Sprite Sprite { get; }

    public abstract string Text { get; }

    public string Caption => _caption;

    public abstract void GiveReward(Container container);

    public void Refresh()
    {
    }
}

/// <summary>A prize with its share of the draw.</summary>
public class RouletteItemBaseWeightable : IWeightOwner
{
    public virtual IRouletteItem Item { get; init; } = null!;

    [Authored]
    public double Weight { get; set; }
}

public sealed class RouletteItemWeightable : RouletteItemBaseWeightable
{
    [Authored] private RouletteItem _item = null!;

    public override IRouletteItem Item => _item;
}

/// <summary>A list of prizes kept as an asset.</summary>
public sealed class RouletteConfig : ConfigAsset
{
    public List<RouletteItemWeightable> Products = [];
}
