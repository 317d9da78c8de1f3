/*
 * Rolls one amount for each of three resources; a win raises the ranges of coins and keys, while
 * skulls pay the same either way.
 */
using Infrastructure.Components;
using Infrastructure.Transactions;
using Quorrel.Modules.Description;

namespace Dungeon;

/// <summary>Rolls what a run pays: coins, dungeon keys and skulls.</summary>
public sealed class DungeonRewardGenerator(ResourceConfigsDictProvider provider)
{
    public List<ResourceValue> GenerateReward(bool isWin) =>
    [
        Roll(ResourceIDs.Coin, isWin ? (5, 10) : (1, 4)),
        Roll(ResourceIDs.DungeonKey, isWin ? (2, 4) : (1, 1)),
        Roll("resources/skull", (2, 4)),
    ];

    /// <summary>
    /// Most is itself a possible roll, hence the added one: (5, 10) asks for Range(5, 11).
    /// </summary>
    private ResourceValue Roll(string key, (int Least, int Most) amount) =>
        new(provider.Resources[key], GameRandom.Range(amount.Least, amount.Most + 1));
}
