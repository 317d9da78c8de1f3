using Grimhold.Attack;
using Grimhold.Playtest.Fights;

namespace Grimhold.Playtest.Gallery;

/// <summary>A fight with each weapon against every kind of zombie, and the open holster.</summary>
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
            fight.Zombies.ForEach(zombie => fight.Hurt(zombie, float.MaxValue));
            host.Run(3);
            foreach (var (i, kind) in Kinds.Index())
            {
                fight.Spawn(kind, Skirmish.Clearing + Maths.Euler(0, 30 + 40 * i, 0).Rotate(new Vector3(0, 0, 8.5f)));
            }

            for (var moment = 1; moment <= 3; moment++)
            {
                host.Run(0.6);
                host.RunUntil(() => host.Runtime.Scenes.FindAll<BulletView>().Count > 0, seconds: 2);
                host.Run(0.04);
                album.Add($"{Name}/{weapon}-{moment}", host.Runtime);
            }
        }

        fight.Zombies.ForEach(zombie => fight.Hurt(zombie, float.MaxValue));
        fight.Weapons.Select(Weapon.Piston);
        host.Runtime.Scenes.FindAll<DropboxWeapon>().ForEach(holster => holster.SetState(show: true));
        host.Run(1);
        album.Add($"{Name}/Holster", host.Runtime);
    }
}
