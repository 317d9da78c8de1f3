/*
 * Stages fights at one clearing and photographs them. Take goes through the weapons, clearing the
 * field and sending a fresh pack for each, then shows the holster and hands the same Skirmish to
 * TakeDeath and TakeNight. These share its hero and zombies, so what one stage leaves behind, such
 * as open holsters or a changed maximum of health, has to be put right by the next. SendPack and
 * ClearField set up and empty the field.
 */
using Grimhold.Attack;
using Grimhold.DailyCycle;
using Grimhold.Hosting;
using Grimhold.Playtest.Fights;
using ParametersModule;

namespace Grimhold.Playtest.Gallery;

/// <summary>
/// A fight with each weapon against every kind of zombie, the open holster, the hero's fall and return, and a night attack.
/// </summary>
public sealed class FightShots : IGameShots
{
    private static readonly Weapon[] Weapons = [Weapon.Piston, Weapon.Uzi, Weapon.Ak47, Weapon.MiniGun, Weapon.Bat];
    private static readonly string[] Kinds = ["Walker", "Runner", "Brute", "Armoured", "Walker"];

    public string Name => "Fights";

    public void Take(HeadlessHost host, Album album)
    {
        var fight = new Skirmish(host);
        foreach (var weapon in Weapons)
        {
            fight.Weapons.UnlockAndSelect(weapon);
            fight.PlaceHero(Skirmish.Clearing).Of<HpComponent>(fight.Hero).UpdateMaxHp(400);
            // Zombies left from the last weapon's fight would otherwise join the new pack.
            ClearField(fight);
            host.Run(3);
            SendPack(fight);
            for (var moment = 1; moment <= 3; moment++)
            {
                host.Run(0.6);
                // Each picture waits for a bullet in flight, for 2 seconds at most. The short run
                // after it lets the bullet get clear of the weapon.
                host.RunUntil(() => host.Runtime.Scenes.FindAll<BulletView>().Count > 0, seconds: 2);
                host.Run(0.04);
                album.Add($"{Name}/{weapon}-{moment}", host.Runtime);
            }
        }

        ClearField(fight);
        fight.Weapons.Select(Weapon.Piston);
        host.Runtime.Scenes.FindAll<DropboxWeapon>().ForEach(holster => holster.SetState(show: true));
        host.Run(1);
        album.Add($"{Name}/Holster", host.Runtime);
        TakeDeath(host, fight, album);
        TakeNight(host, fight, album);
    }

    private static void SendPack(Skirmish fight)
    {
        foreach (var (i, kind) in Kinds.Index())
        {
            // The pack stands on an arc 8.5 from the clearing's centre, 40 degrees apart: the five
            // kinds come at 30, 70, 110, 150 and 190 degrees.
            fight.Spawn(kind, Skirmish.Clearing + Maths.Euler(0, 30 + 40 * i, 0).Rotate(new Vector3(0, 0, 8.5f)));
        }
    }

    /// <summary>Without drops, which would pile up from one picture to the next.</summary>
    private static void ClearField(Skirmish fight)
    {
        foreach (var zombie in fight.Zombies)
        {
            // The drop settings have to go before the blow, since they are read from the zombie
            // when it dies.
            fight.World.Pool<DropAfterDeathConfigComponent>().Remove(zombie.Entity);
            fight.Hurt(zombie, float.MaxValue);
        }
    }

    private void TakeDeath(HeadlessHost host, Skirmish fight, Album album)
    {
        // Closes the holsters that Take opened for its last picture.
        host.Runtime.Scenes.FindAll<DropboxWeapon>().ForEach(holster => holster.SetState(show: false));
        host.Game.Resolve<ParametersDictionary>().GetParameter<UnlockDogeParameter>().SetValue(true);
        host.Run(6);
        // Health is cut from 400 to 100, so that the brute can bring the hero down within the wait
        // below.
        fight.Of<HpComponent>(fight.Hero).UpdateMaxHp(100);
        fight.Of<ArmorComponent>(fight.Hero).UpdateMaxHp(50);
        fight.Of<ArmorComponent>(fight.Hero).SetActive(true);
        fight.Spawn("Brute", Skirmish.Clearing + new Vector3(5, 0, 0));
        // Armour starts at 50, so the first loss means that a blow has just landed.
        host.RunUntil(() => fight.Of<ArmorComponent>(fight.Hero).Armor < 50, seconds: 10);
        host.Run(0.05);
        album.Add($"{Name}/Armour", host.Runtime);

        // The hero has no living entity from his fall until his return, and the two pictures below
        // are timed from that moment.
        host.RunUntil(() => fight.LivingHero is null, seconds: 20);
        host.Run(1);
        album.Add($"{Name}/Fallen", host.Runtime);
        host.Run(2.2);
        album.Add($"{Name}/Returning", host.Runtime);
    }

    private void TakeNight(HeadlessHost host, Skirmish fight, Album album)
    {
        var cycle = host.Game.Resolve<DailyCycleService>();
        // Two steps lead from the first part of the day to the third. The long run lets the change
        // finish and gives the fallen hero time to come back.
        cycle.NextState();
        cycle.NextState();
        host.Run(16);
        // TakeDeath left the hero with a maximum of 100, so the 400 of the earlier fights is set
        // again.
        fight.PlaceHero(Skirmish.Clearing).Of<HpComponent>(fight.Hero).UpdateMaxHp(400);
        SendPack(fight);
        host.Run(2.5);
        album.Add($"{Name}/Night-1", host.Runtime);
        host.Run(3);
        album.Add($"{Name}/Night-2", host.Runtime);
    }
}
