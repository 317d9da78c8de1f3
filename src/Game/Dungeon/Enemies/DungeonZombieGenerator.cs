/*
 * Draws up to three kinds by weight, each taken out of a copy of the configured list so that none
 * repeats and the config stays whole, and turns a random part of the remaining seconds into
 * copies.
 */
using Infrastructure.Extensions;

namespace Dungeon;

/// <summary>Spends a room's time-to-kill budget on three different kinds of enemy.</summary>
public sealed class DungeonZombieGenerator(DungeonEnemiesConfig config)
{
    private const int KindsInRoom = 3;

    /// <summary>One entry for each enemy to place.</summary>
    public List<CharacterConfigImproved> Generate()
    {
        var result = new List<CharacterConfigImproved>();
        var budget = config.SumTTKInRoom;
        var pool = config.Enemies.ToList();
        for (var kind = 0; kind < KindsInRoom && pool.Count > 0; kind++)
        {
            var share = GameRandom.Range((int)(budget * 0.25), (int)(budget * 0.75));
            var enemy = pool.RandomWeightedElement();
            pool.Remove(enemy);

            var seconds = (int)enemy.Config.TimeToKill;
            // A share of 20 at 6 seconds each gives 3 copies and takes 18 off the budget. A kind
            // under one second truncates to 0 and gets none.
            var copies = seconds > 0 ? share / seconds : 0;
            result.AddRange(Enumerable.Repeat(enemy.Config, copies));
            budget -= copies * seconds;
        }

        return result;
    }

    public CharacterConfigImproved GenerateBoss() => config.Boss;
}
