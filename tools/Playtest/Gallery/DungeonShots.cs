/*
 * Plays the dungeon through by placing the hero where the game reacts to him and dealing damage
 * directly, without real fighting. Take enters by the gate, clears the rooms in order, leaves by
 * the win window and goes in again to lose. The local Shoot lets the game run for a while and then
 * saves the picture, so every move shows its result.
 */
using Dungeon;
using Dungeon.UI;
using Grimhold.Hosting;
using Grimhold.Playtest.Fights;
using Infrastructure.Installers;

namespace Grimhold.Playtest.Gallery;

/// <summary>A run through the dungeon, from the gate to the win window, and then a defeat.</summary>
public sealed class DungeonShots : IGameShots
{
    public string Name => "DungeonRun";

    public void Take(HeadlessHost host, Album album)
    {
        var fight = new Skirmish(host).PlaceHero(host.Runtime.Scenes.FindAll<IntoDungeonView>()[0].Transform.Position);
        Shoot("Gate", seconds: 1.2);
        host.RunUntil(() => host.Game.Location?.Name == "Dungeon", seconds: 5);

        foreach (var (index, room) in host.Game.Resolve<DungeonLevel>().Rooms.Index())
        {
            host.Run(1);
            fight.PlaceHero(room.View.SpawnPoint.Position + new Vector3(0, 0, -7));
            Shoot($"Room{index + 1}", seconds: 1.2);
            // The living zombies are gathered into a list before the first is hurt, so the deaths
            // cannot disturb the query that finds them.
            room.ZombieGroups.SelectMany(group => group.Zombies).Where(fight.IsAlive).ToList().ForEach(zombie => fight.Hurt(zombie, 1e6f));
            // Both places are given in the door's own space, so they hold however the room is
            // turned: first a step in front of the door, then one past it.
            fight.PlaceHero(room.View.DoorView.Transform.ToWorld(new Vector3(1, 0, 4.5f)));
            Shoot("OpenDoor", seconds: 1.2);
            fight.PlaceHero(room.View.DoorView.Transform.ToWorld(new Vector3(0, 0, -1)));
            // Only the last room leads to the win: with three rooms, index 2 gives 3 < 3, which is
            // false.
            Shoot(index + 1 < DungeonModelContext.NumRoomsInDungeon ? "Loading" : "Win", seconds: 0.6);
        }

        host.Runtime.Scenes.FindAll<DungeonWinWindow>()[0].ButtonContinue.TryInvoke();
        host.RunUntil(() => host.Game.Location?.Name == "Base", seconds: 5);
        // The move is started without waiting for it, and the run below gives the game the time to
        // carry it out.
        host.Game.Resolve<GameModelContext>().MoveFromMainSceneToDungeonScene().Forget();
        host.Run(1);
        fight.Hurt(fight.Hero, 1e6f);
        Shoot("Defeat", seconds: 0.6);

        void Shoot(string name, double seconds)
        {
            host.Run(seconds);
            album.Add($"{Name}/{name}", host.Runtime);
        }
    }
}
