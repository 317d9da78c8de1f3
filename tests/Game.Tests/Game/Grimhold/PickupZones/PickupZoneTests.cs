/*
 * Stands the hero for a second at an offset from the rod and checks whether it unlocks; the rows
 * bracket a zone lying off centre, passing at z 3.9 and -1.3 but failing at 4.5 and -1.9.
 */
using Grimhold.Attack;

namespace Grimhold.Tests.PickupZones;

public sealed class PickupZoneTests
{
    [Theory]
    [InlineData(0, 3.9f, true)]
    [InlineData(2, 0, true)]
    [InlineData(0, -1.3f, true)]
    [InlineData(0, 4.5f, false)]
    [InlineData(2.4f, 0, false)]
    [InlineData(0, -1.9f, false)]
    public void A_weapon_is_taken_where_the_hero_is_seen_over_its_ring(float x, float z, bool taken)
    {
        using var game = TestGame.Start(storyFrom: "quests/find_rod");
        var weapons = game.Resolve<PlayerModel>().WeaponStorage;

        game.PlaceHero(game.Find("WeaponPickups/Rod").Transform.Position + new Vector3(x, 0, z)).Wait(1);

        Assert.Equal(taken, weapons.IsUnlocked(weapons.Get(Weapon.Rod)!));
    }
}
