/*
 * Builds an area entity and fills its places with nodes, some full-grown and the rest cooling
 * down. Init creates the areas listed in the shared data; ExtractionAreaLinker calls Create for
 * its own. Each node is a copied body plus an entity whose components make it a target, give it
 * hit points and have it checked for safe zones. Cooling nodes get all of this too, so the systems
 * that regrow them only have to switch them on.
 */
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.SafeZone;
using Grimhold.Sfx;

namespace Grimhold.Extraction;

/// <summary>Creates extraction areas and their nodes: the listed ones at the start, and linked ones when asked.</summary>
public sealed class ExtractionAreaFactorySystem : IInitSystem
{
    private const float MaxYaw = 350;

    private readonly Container _container;
    /// <summary>
    /// Set by Init, which therefore has to run before anyone calls Create.
    /// </summary>
    private EntityWorld _world = null!;

    public ExtractionAreaFactorySystem(Container container)
    {
        _container = container;
        container.BindValue(this);
    }

    public void Init(SystemGroup group)
    {
        _world = group.World;
        foreach (var view in group.Shared<ExtractionSharedData>().ExtractionAreaViews)
        {
            Create(view);
        }
    }

    public void Create(ExtractionAreaView view)
    {
        var config = view.ExtractionAreaConfig;
        if (!view.ValidatePoint)
        {
            Log.Exception(new InvalidOperationException($"Need more spawn point for {view.Owner.Name}"));
            return;
        }

        int area = _world.NewEntity();
        // GetFreePlace builds a new list, so taking places out of it below leaves the area's own
        // list whole.
        var places = _world.Pool<ExtractionAreaComponent>().Add(area, new(config.GetKey(), view.ResourceSpawnPoints)).GetFreePlace();
        // An InitialCount of 1 and a MaxCount of 5 make one grown node and four cooling ones.
        // ValidatePoint compares the places with MaxCount only, so the check on places.Count ends
        // the loop if InitialCount is larger than the places allow.
        for (int i = 0; i < Math.Max(config.InitialCount, config.MaxCount) && places.Count > 0; i++)
        {
            var place = places[GameRandom.Range(0, places.Count)];
            places.Remove(place);
            bool isMature = i < config.InitialCount;
            // A cooling node leaves its place marked free, since nothing stands there to be mined
            // yet.
            place.IsFree = !isMature;
            CreateNode(area, config, place, isMature);
        }
    }

    private void CreateNode(int area, ExtractionAreaConfig config, ExtractableResourcePlaceView place, bool isMature)
    {
        var kind = config.ExtractionResourceConfig;
        var body = _container.Copy(kind.ResourceTemplate, place.Transform);
        body.Transform.Rotation = kind.IsInitWithParentForward
            ? Maths.Facing(place.Transform.Forward)
            : Maths.Euler(0, GameRandom.Range(0, MaxYaw), 0);
        var view = body.Require<IExtractableResource>();

        int entity = _world.NewEntity();
        AddTarget(entity, body.Require<AimView>(), kind, isMature);
        // Kept by reference, as StartCooldown below has to change the stored node: it replaces the
        // Mature state and draws the timer.
        ref var node = ref _world.Pool<ExtractableResourceComponent>().Add(entity, new()
        {
            EntityArea = area,
            ExtractableResourceView = view,
            ResourceTemplateProvider = kind.GameResourceTemplate,
            State = ResourceState.Mature,
            ExtractionCount = kind.ExtractionCount,
            MaxHp = kind.MaxHp,
            Place = place,
            MinCooldown = kind.MinCoolDown,
            MaxCoolDown = kind.MaxCoolDown,
            CurrentExtractionLevel = isMature ? kind.ExtractionCount : -1,
            ResourceAreaKey = config.GetKey(),
        });

        if (isMature)
        {
            view.SetMatured();
        }
        else
        {
            node.StartCooldown();
            view.SetExtractedLevel(-1);
        }

        if (view.SfxView is { } voice)
        {
            _world.Pool<SfxComponent>().Add(entity, new(voice));
        }

        _world.Pool<SafeZoneDetectComponent>().Add(entity, new(view.GetSafeZoneResourceTrigger.OnStayInTrigger));
    }

    private void AddTarget(int entity, AimView aim, ExtractionResourceConfig kind, bool canBeHit)
    {
        aim.Attacked.Init(entity);
        aim.Attacked.InitLayers(FractionLayer.Resources, kind.AttackedByWeapons);
        _world.Pool<DamagePointSpawnComponent>().Add(entity).SpawnPoint = aim.PointSpawnHpDamage;
        // A cooling node can't be hit until ExtractableGrowthSystem activates this component.
        _world.Pool<AttackedComponent>().Add(entity, new() { Attacked = aim.Attacked }).SetActive(canBeHit);
        _world.Pool<HpComponent>().Add(entity).Init(kind.MaxHp, null);
        _world.Pool<DamageReceiverComponent>().Add(entity);
    }
}
