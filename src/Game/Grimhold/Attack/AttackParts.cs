using Grimhold.Boosters;
using Grimhold.Characters;

namespace Grimhold.Attack;

/// <summary>What a character needs to be struck, to die, and to fight back.</summary>
public static class AttackParts
{
    /// <summary>Makes the character a target of its enemies' weapons, with health and, if its view shows one, armour.</summary>
    public static void AddTarget(this CharacterBuild character, float health)
    {
        var (view, config) = (character.View, character.Config);
        var marker = character.Required(view.AimView).Attacked;
        marker.Init(character.Entity);
        marker.InitLayers(config.SelfFractionLayer, config.AttakedByWeapons);
        character.Add(new AttackedComponent { Attacked = marker });
        character.Add(new DamageReceiverComponent());
        character.Add<HpComponent>().Init(health, view.HpView);
        if (view.JoystickControl)
        {
            character.Required(view.HpView).SetActive(true);
        }

        view.HpView?.SetHp(health, health);
        if (view.ArmorView is { } armorBar)
        {
            armorBar.SetActive(false);
            character.Add<ArmorComponent>().Init(0, armorBar);
        }
    }

    /// <summary>Arms the character, lets it notice enemies, and credits its kills if its view takes part in the statistics.</summary>
    public static void AddAttack(this CharacterBuild character, double damageMultiplier)
    {
        var (view, config, container) = (character.View, character.Config, character.Container);
        var selector = character.Required(view.CharacterAnimatorSelectorView);
        character.World.AddWeapons(
                character.Entity,
                config,
                character.Required(view.AttackedTrigger),
                selector,
                character.Required(view.CharacterAnimationWeaponView))
            .WeaponMultiplierDamageValue = damageMultiplier;
        character.Add<DetectEnemyComponent>()
            .Init(view.DetectEnemyTrigger is { } aggro ? [aggro.OnStayInTriggerHashSet] : [], config.IsEnableDetectSystem);

        if (view.Interesting is { } killCredit)
        {
            killCredit.Entity = character.Entity;
            character.Add(new StatisticsComponent
            {
                StatisticCommands = [],
                Interesting = killCredit,
                DeathStatisticsService = container.Resolve<DeathStatisticsService>(),
                BoostersFromEnemyFactory = container.Resolve<BoostersFromEnemyFactory>(),
            });
        }

        if (view.InterestingTrigger is { } creditors)
        {
            character.Add(new InterestingCaptureComponent { ListInterestings = creditors.OnStayInTrigger });
        }
    }

    /// <summary>Lets the entity capture targets and hold the configuration's weapons. It may not attack yet.</summary>
    public static ref AttackComponent AddWeapons(
        this EntityWorld world, int entity, IAttackOwner config, AttackedTrigger reach, CharacterAnimatorSelectorView selector,
        IWeaponAnimationView animation)
    {
        world.Pool<WeaponsContainerConfigComponent>().Add(entity).WeaponsContainerConfig = config.WeaponsContainerConfig;
        world.Pool<CaptureComponent>().Add(entity).Init(reach.OnStayInTrigger, reach.Transform);
        world.Pool<WeaponContainerComponent>().Add(entity).Init(config.DefaultWeapon, selector, animation, reach, selector.Get());
        ref var attack = ref world.Pool<AttackComponent>().Add(entity);
        attack.Init(config.PriorityAttackedFractionLayer, 0, 1, 0, 0, false);
        return ref attack;
    }
}
