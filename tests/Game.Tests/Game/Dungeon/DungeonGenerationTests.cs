/*
 * Checks that a level number fixes its room sequence, and that randomly generated enemy groups
 * keep within their limits.
 */
using Dungeon;

namespace Grimhold.Tests.Dungeons;

public sealed class DungeonGenerationTests
{
    [Theory]
    [InlineData(0, new[] { 15, 17, 14 })]
    [InlineData(1, new[] { 5, 3, 11 })]
    [InlineData(2, new[] { 16, 8, 3 })]
    public void A_level_always_has_the_same_rooms(int level, int[] rooms) => Assert.Equal(rooms, DungeonModelContext.GetRandomRooms(level));

    /// <summary>
    /// Kills shorter than one second yield empty rooms here, even with three enemies to choose
    /// from.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 5f, 5f, 5f }, 10, 35, 3)]
    [InlineData(new[] { 0.9f, 0.5f, 0f }, 0, 0, 0)]
    [InlineData(new[] { 1f }, 10, 29, 1)]
    public void A_room_spends_part_of_its_budget_on_up_to_three_kinds(float[] timesToKill, int least, int most, int kinds)
    {
        using var runtime = new Runtime();
        var generator = new DungeonZombieGenerator(new DungeonEnemiesConfig
        {
            Enemies = [.. timesToKill.Select(time => new DungeonEnemy { Config = new CharacterConfigImproved { TimeToKill = time } })],
        });

        // Generation is random, so 2000 rooms are drawn: every sum must lie in range, while the
        // largest number of distinct kinds must be reached exactly.
        var rooms = Enumerable.Range(0, 2000).Select(_ => generator.Generate()).ToList();

        Assert.All(rooms, room => Assert.InRange(room.Sum(enemy => enemy.TimeToKill), least, most));
        Assert.Equal(kinds, rooms.Max(room => room.Distinct().Count()));
    }
}
