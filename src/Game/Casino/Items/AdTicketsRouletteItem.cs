/*
 * Pays ad tickets, with the one Value behind the cell's text, the tickets added and the coin
 * effect.
 */
using Infrastructure.Extensions;
using Infrastructure.Installers;
using Infrastructure.VFX;
using Quorrel.Modules.Description;

namespace Casino;

public sealed class AdTicketsRouletteItem : RouletteItem
{
    public double Value;

    [Authored] private Sprite _sprite = null!;

    public override Sprite Sprite => _sprite;

    public override string Text => Value.FormatBigNum(1);

    public override void GiveReward(Container container)
    {
        container.Resolve<AdsTickets>().AddTickets(Value);
        // The cast cuts the fraction for the effect only: 2.5 adds 2.5 tickets but passes 2 here.
        container.Resolve<IVFXService>().BoomCoin(ResourceIDs.AdTicket, (int)Value);
    }
}
