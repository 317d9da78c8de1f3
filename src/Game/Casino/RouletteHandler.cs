/*
 * Links the weighted prizes to the strip by position. The constructor shuffles the entries and
 * hands their cells to the view; a paid press of the spin button, or a direct call to Spin, then
 * draws an entry and sends its index to the view. The view returns that index when the strip
 * stops, and only then is the prize paid.
 */
using Grimhold.RpgItems;
using Infrastructure.Extensions;
using Infrastructure.Installers;

namespace Casino;

/// <summary>Draws a prize by weight, has the strip stop on it, and pays it.</summary>
public sealed class RouletteHandler
{
    private readonly RouletteView _rouletteView;
    private readonly Container _container;

    /// <summary>The entries in the strip's order.</summary>
    private readonly List<RouletteItemBaseWeightable> _currentCollection = [];

    public RouletteHandler(
        List<RouletteItemBaseWeightable> items,
        RouletteView view,
        Container container,
        CommandAdsFactorySkippable adsFactory,
        RareSpriteDictProvider backgrounds)
    {
        (_rouletteView, _container) = (view, container);
        view.ButtonSpin.AddOnClickListener(() => adsFactory.PayForSpin(Spin));
        UpdateProductsInView(items, backgrounds);
    }

    public IReadOnlyList<RouletteItemBaseWeightable> Prizes => _currentCollection;

    public void Spin()
    {
        ShowButtons(false);
        // The winner is settled before the strip moves. Entries compare by reference, so separate
        // entries with equal prizes and weights keep their own positions.
        _rouletteView.Spin(_currentCollection.IndexOf(_currentCollection.RandomWeightedElement()), OnComplete);
    }

    /// <summary>A prize that cannot be shown is left out of the draw too, so that positions in both agree.</summary>
    private void UpdateProductsInView(List<RouletteItemBaseWeightable> items, RareSpriteDictProvider backgrounds)
    {
        List<RouletteCell> cells = [];
        foreach (var entry in ListExtension.Shuffle(items))
        {
            try
            {
                // Refresh must precede the reads below, because a random resource changes its
                // sprite with each pick.
                entry.Item.Refresh();
                cells.Add(new RouletteCell(entry.Item.Sprite, entry.Item.Text, backgrounds[entry.Item.RarityType], entry.Item.Caption));
                // Added last: if a getter or the background lookup throws, neither list has grown.
                _currentCollection.Add(entry);
            }
            catch (Exception)
            {
                Log.Error($"Roulette item {entry.Item}");
            }
        }

        _rouletteView.Init(cells);
    }

    private void OnComplete(int position)
    {
        var winner = _currentCollection[position];
        // The buttons return before the payout, so a reward that throws does not leave them
        // hidden.
        ShowButtons(true);
        winner.Item.GiveReward(_container);
        _rouletteView.SetCaption(winner.Item.Caption, effect: true);
        _rouletteView.SetChanceDescription(_currentCollection.GetChanceElement((float)winner.Weight));
    }

    private void ShowButtons(bool shown)
    {
        _rouletteView.ButtonSpin.SetActive(shown);
        _rouletteView.ButtonClose.SetActive(shown);
        _rouletteView.ButtonSpin.SetInteractable(shown);
    }
}
