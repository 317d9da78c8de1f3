using Grimhold.AI;
using Grimhold.AI.HighAi;
using Grimhold.Attack;
using Grimhold.Boosters;
using Grimhold.Buildings;
using Grimhold.EnemyZone;
using Grimhold.Extraction;
using Grimhold.Input;
using Grimhold.Pet;
using Grimhold.SafeZone;
using Grimhold.Sfx;

namespace Grimhold.Characters;

/// <summary>Builds the entity of a hero or a zombie from its configuration and from the parts that its view has.</summary>
public sealed class CharacterRecipe(SystemGroup group, Container container, Transform basePoint)
{
    private readonly EntityWorld _world = group.World;

    /// <summary>The hero, or a zombie of a spawn zone.</summary>
    public int Build(CharacterView view)
    {
        var config = Required(view.CharacterConfig, view);
        int entity = Build(view, config, config.Hp, damageMultiplier: 1);
        Add(entity, new DropAfterDeathConfigComponent { NeedDropResource = config.NeedDropResources });
        if (view.RadiusAttackView is { } ring)
        {
            Add(entity, new RadiusAttackViewComponent { View = ring });
        }

        if (view.PetZoneNearPlayerView is { } followArea)
        {
            Add(entity, new PetZoneNearPlayerComponent(followArea.Transform, followArea.Points));
        }

        return entity;
    }

    /// <summary>A character of any configuration, whose strength the caller decides.</summary>
    public int Build(CharacterView view, ICharacterConfig config, float health, double damageMultiplier)
    {
        int entity = view.Entity = _world.NewEntity();
        Add(entity, new CharacterViewComponent(view));
        AddTarget(entity, view, config, health);
        AddAttack(entity, view, config, damageMultiplier);
        AddControl(entity, view, config);
        AddCarrying(entity, view);
        AddZones(entity, view);
        _world.AddLocomotion(
            entity, view.Transform, view.NavMeshAgent, view.Animator, config.CharacterSpeed, varySpeed: !view.JoystickControl);
        group.RunFactories(entity, config, container, view.PickupZoneTrigger);
        if (view.SfxView is { } voice)
        {
            Add(entity, new SfxComponent(voice));
        }

        return entity;
    }

    private static T Required<T>(T? part, CharacterView view) where T : class =>
        part ?? throw new InvalidOperationException($"{view} has no {typeof(T).Name}.");

    private void AddTarget(int entity, CharacterView view, ICharacterConfig config, float health)
    {
        var marker = Required(view.AimView, view).Attacked;
        marker.Init(entity);
        marker.InitLayers(config.SelfFractionLayer, config.AttakedByWeapons);
        Add(entity, new AttackedComponent { Attacked = marker });
        Add(entity, new DamageReceiverComponent());
        _world.Pool<HpComponent>().Add(entity).Init(health, view.HpView);
        if (view.JoystickControl)
        {
            Required(view.HpView, view).SetActive(true);
        }

        view.HpView?.SetHp(health, health);
        if (view.ArmorView is { } armorBar)
        {
            armorBar.SetActive(false);
            _world.Pool<ArmorComponent>().Add(entity).Init(0, armorBar);
        }
    }

    private void AddAttack(int entity, CharacterView view, ICharacterConfig config, double damageMultiplier)
    {
        var selector = Required(view.CharacterAnimatorSelectorView, view);
        _world.AddWeapons(entity, config, Required(view.AttackedTrigger, view), selector, Required(view.CharacterAnimationWeaponView, view))
            .WeaponMultiplierDamageValue = damageMultiplier;
        _world.Pool<DetectEnemyComponent>().Add(entity)
            .Init(view.DetectEnemyTrigger is { } aggro ? [aggro.OnStayInTriggerHashSet] : [], config.IsEnableDetectSystem);

        if (view.Interesting is { } killCredit)
        {
            killCredit.Entity = entity;
            Add(entity, new StatisticsComponent
            {
                StatisticCommands = [],
                Interesting = killCredit,
                DeathStatisticsService = container.Resolve<DeathStatisticsService>(),
                BoostersFromEnemyFactory = container.Resolve<BoostersFromEnemyFactory>(),
            });
        }

        if (view.InterestingTrigger is { } creditors)
        {
            Add(entity, new InterestingCaptureComponent { ListInterestings = creditors.OnStayInTrigger });
        }
    }

    private void AddControl(int entity, CharacterView view, ICharacterConfig config)
    {
        if (view.JoystickControl)
        {
            Add(entity, new JoystickControlComponent());
            Add(entity, new DetectExtractionComponent(Required(view.ExtractionTrigger, view).OnStayInTrigger));
            Add(entity, new CharacterPlayerTransformCommand(view.Transform));
        }
        else
        {
            Add(entity, new BrainInitCommand { Config = Required(config.AiBrain, view) });
            Add(entity, new AiTriggerComponent(Required(view.AiEntityZoneTrigger, view).OnStayInTrigger));
        }
    }

    private void AddCarrying(int entity, CharacterView view)
    {
        if (view.BackpackView is null)
        {
            return;
        }

        if (view.BackpackView.WarehouseConfigSo is { } backpack)
        {
            _world.AddBackpack(entity, backpack, Required(view.ResourcedTrigger, view), container)
                .WarehouseService.WarehouseGroup.BookingWarehouse.Clear();
            if (view.ResourceWastePointTrigger is { } paying)
            {
                Add(entity, new ResourceWastePointCaptureComponent(paying.OnStayInTrigger, view.Transform));
            }
        }

        if (view.ResourceWastePointLoadingTrigger is { } taking)
        {
            Add(entity, new ResourceWastePointLoadingCaptureComponent(taking.OnStayInTrigger, view.Transform));
        }
    }

    private void AddZones(int entity, CharacterView view)
    {
        if (view.ZonePlayerTrigger is { } zones)
        {
            Add(entity, new ZoneDetectComponent(zones.OnStayInTrigger, Required(view.LocationPlayerTrigger, view).OnStayInTrigger));
        }

        if (view.SafeZonePlayerTrigger is { } heroShelter && container.TryResolve<SafeZoneVolumeService>() is { } wildLook)
        {
            Add(entity, new SafeZoneDetectComponent(heroShelter.OnStayInTrigger));
            Add(entity, new WildVolumeComponent(wildLook.Volume));
        }

        if (view.SafeZoneEnemyTrigger is { } zombieShelter)
        {
            Add(entity, new SafeZoneDetectComponent(zombieShelter.OnStayInTrigger));
            Add(entity, new BaseComponent(basePoint));
        }

        if (view.EnemyParentZoneTrigger is { } home)
        {
            Add(entity, new EnemyParentZoneComponent { InTrigger = home.OnStayInTrigger, Parent = home.Transform });
        }
    }

    private void Add<T>(int entity, T component) where T : struct => _world.Pool<T>().Add(entity, component);
}
