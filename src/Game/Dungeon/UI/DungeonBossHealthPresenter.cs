using Grimhold.Attack;
using Grimhold.Characters;
using Infrastructure.EcsInfrastructure;
using Infrastructure.PlayerResources;

namespace Dungeon.UI;

/// <summary>
/// While the hero is in the room of a boss, the heads-up display shows the boss's health, down to its fall. Like the rest of the
/// display it turns to a ghost over the boss while he waits, so that the player sees where he stands; once he is wounded the fight is
/// on, and the bar stays solid wherever he goes, for it is what the player reads then.
/// </summary>
public sealed class DungeonBossHealthPresenter(DungeonModelContext dungeon, MainWindowLayout hud, EcsWorldsContextContainer worlds)
    : IInitializer, IFrameTicker
{
    private readonly ProgressHpBossLayout _layout = hud.BossHealth;
    private GivesWayToWriting? _display;
    private CharacterView? _boss;
    private (float Hp, float Max) _shown;

    public void Initialize()
    {
        _display = _layout.Owner.Parent?.Get<GivesWayToWriting>();
        _layout.SetObjectActive(false);
    }

    public void Tick()
    {
        if (dungeon.Boss != _boss)
        {
            _boss = dungeon.Boss;
            _shown = (-1, -1);
            _layout.SetObjectActive(_boss is not null);
            StandFirm(false);
        }

        if (_boss is null || _shown.Hp == 0)
        {
            return;
        }

        // The boss's entity may be gone once it has fallen, and its number given to another.
        var health = worlds.MainWorld is { } world && !_boss.IsDestroyed && _boss.Entity >= 0
            && world.Pool<CharacterViewComponent>() is var views && views.Has(_boss.Entity) && views.Get(_boss.Entity).CharacterView == _boss
            && world.Pool<HpComponent>() is var healths && healths.Has(_boss.Entity)
                ? healths.Get(_boss.Entity)
                : new HpComponent { Hp = 0, MaxHp = _shown.Max };
        var now = (float.Max(health.Hp, 0), health.MaxHp);
        if (now != _shown && now.MaxHp > 0)
        {
            _shown = now;
            _layout.UpdateHp(now.Item1, now.MaxHp);
            StandFirm(now.Item1 > 0 && now.Item1 < now.MaxHp);
        }
    }

    private void StandFirm(bool isFighting)
    {
        if (_display is not null && (isFighting || _display.Needed == _layout.Owner))
        {
            _display.Needed = isFighting ? _layout.Owner : null;
        }
    }
}
