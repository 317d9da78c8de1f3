/*
 * Fills a cell with an authored sprite and text; its empty payout lets the handler treat it like
 * other prizes.
 */
namespace Casino;

/// <summary>A cell that pays nothing.</summary>
public sealed class FakeRouletteItem : RouletteItem
{
    [Authored] private Sprite _sprite = null!;
    [Authored] private string _text = "";

    public override Sprite Sprite => _sprite;

    public override string Text => _text;

    public override void GiveReward(Container container)
    {
    }
}
