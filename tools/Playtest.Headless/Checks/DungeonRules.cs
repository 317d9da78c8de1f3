/*
 * Checks that dungeon rooms can be walked and that dungeon enemies fit their budget and can hurt
 * the hero. The room rule copies one template at a time into the running game, lets Breaches probe
 * it through navigation, first with the door shut and then open, and destroys it before the next.
 * The enemy rule reads configs alone and needs no room.
 */
using Dungeon;
using Grimhold.Hosting;
using Quorrel.Engine.Rendering;

namespace Grimhold.Playtest.Checks;

/// <summary>Every room can be played: its points can be reached, and its door only once it is open.</summary>
public sealed class DungeonRoomsArePlayable : IContentRule
{
    /// <summary>Far from the base, so that a room's ground stands alone.</summary>
    private static readonly Vector3 Site = new(0, 0, 200);

    public IEnumerable<string> Check(RunningGame game)
    {
        // The hero's start is read from the dungeon's scene and shifted by Site, because the rooms
        // are copied there.
        var heroStart = game.Runtime.Assets.BuildScene("Scenes/Dungeon").Find("SpawnPoint")!.Transform.Position;
        foreach (var path in Enumerable.Range(1, DungeonModelContext.Rooms).Select(DungeonModelContext.RoomPath))
        {
            var room = game.Runtime.Containers.Of(game.Location!).Copy(Content.Require<Template>(path).Root, Site, Quaternion.Identity);
            foreach (var breach in Breaches(room.Require<DungeonRoomView>(), Site + heroStart))
            {
                yield return $"{path}: {breach}";
            }

            // The next room is copied to the same place, so this one's ground must be gone first
            // or the two would mix.
            room.DestroyNow();
        }
    }

    private static IEnumerable<string> Breaches(DungeonRoomView room, Vector3 heroStart)
    {
        var navigation = Runtime.Current.Navigation;
        room.Init();
        room.ZombieGroups.ForEach(group => group.Init());
        // The first group is the boss's. Groups of 2 and 1 points pass; 1 and 3, a lone group of
        // 2, or 2, 1 and 0 do not.
        if (room.ZombieGroups is not [{ Points.Count: >= 2 }, _, ..] || room.ZombieGroups.Exists(group => group.Points.Count == 0))
        {
            yield return "it needs a boss's group with two points, and further groups with a point each";
        }

        if (room.Owner.GetAllInChildren<Light>().Exists(light => light.Kind == LightKind.Directional))
        {
            yield return "the day cycle would take over its directional light";
        }

        if (!IsReached(heroStart))
        {
            yield return "the hero's start is not on its ground";
        }

        // Runs while the door is still shut, so a point that can be reached only through the door
        // is reported.
        foreach (var point in room.ZombieGroups.SelectMany(group => group.Points).Where(point => !IsReached(point.ZonePoint.Position)))
        {
            yield return $"{point.ZonePoint.Owner} cannot be reached";
        }

        var passage = room.DoorView.Transform.ToWorld(new Vector3(0, 0, -1));
        if (IsReached(passage))
        {
            yield return "the shut door can be passed";
        }

        // Nothing shuts the door again, so the checks that need it shut must come before this.
        room.OpenDoor();
        if (!IsReached(passage))
        {
            yield return "the open door cannot be reached";
        }

        // Probes the lines halfway to the neighbouring rooms on both sides, at 41 places from 20
        // units before the room's origin to 20 beyond it.
        var edge = new Vector3(DungeonLevelInstaller.RoomSpacing / 2, 0, 0);
        if (Enumerable.Range(-20, 41).Select(z => Site + new Vector3(0, 0, z)).Any(row => IsReached(row + edge) || IsReached(row - edge)))
        {
            yield return "it reaches into the next room";
        }

        bool IsReached(Vector3 place) => navigation.IsWalkable(place) && navigation.FindPath(room.SpawnPoint.Position, place, []);
    }
}

/// <summary>The dungeon's enemies fill every room and can do harm.</summary>
public sealed class DungeonEnemiesCanFight : IContentRule
{
    public IEnumerable<string> Check(RunningGame game)
    {
        foreach (var config in Content.LoadAll<DungeonEnemiesConfig>("Configs/Dungeon"))
        {
            if (config.Enemies.Count < 3)
            {
                yield return $"{config} needs three kinds of enemy";
            }

            // The first kind gets at least a quarter of the budget.
            var enemies = config.Enemies.ConvertAll(enemy => enemy.Config);
            // Both sides are cut to whole numbers: with a budget of 50 the limit is 12, so 12.9
            // passes and 13 does not.
            foreach (var enemy in enemies.Where(enemy => enemy.TimeToKill < 1 || (int)enemy.TimeToKill > (int)(config.SumTTKInRoom / 4)))
            {
                yield return $"{enemy} has a time to kill that can leave a room empty";
            }

            // The comparison is negated so that a missing weapon, whose null DPS is not above 0,
            // is reported too. The boss joins here but is not held to the budget above.
            foreach (var enemy in enemies.Append(config.Boss).Where(enemy => !(enemy.WeaponsContainerConfig[enemy.DefaultWeapon]?.DPS > 0)))
            {
                yield return $"{enemy} has no weapon that does damage";
            }
        }
    }
}
