/*
 * Holds authored references and hands them out through read-only properties. UnitViewLinker
 * switches the view's owner on and requests an entity for it, and UnitFactorySystem then reads the
 * parts to fill the components. The optional parts decide which components the worker gets, and so
 * which systems handle it.
 */
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.Characters;
using Grimhold.Looting;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Navigation;
using Quorrel.Modules.Description;

namespace Grimhold.Unit;

/// <summary>The parts of a worker, from which its entity is built.</summary>
public sealed class UnitView : SceneComponent
{
    [Authored] private CharacterConfig _characterConfig = null!;
    /// <summary>
    /// Null for a worker without a backpack, whose panel WorkerStateSystem doesn't update and which
    /// UnitGoToWastePointSystem doesn't walk.
    /// </summary>
    [Authored] private CharacterBackpackView? _backpackView;
    [Authored] private Animator _animator = null!;
    [Authored] private NavigationAgent _navMeshAgent = null!;
    /// <summary>
    /// Has the same type as _attackedTrigger but another use: this one feeds
    /// DetectExtractionComponent, the other the weapons.
    /// </summary>
    [Authored] private AttackedTrigger _extractionTrigger = null!;
    [Authored] private ResourcedTrigger _resourcedTrigger = null!;
    [Authored] private ResourceConfig _extractedResource = null!;
    [Authored] private AttackedTrigger _attackedTrigger = null!;
    [Authored] private Transform? _wastePoint;
    /// <summary>
    /// Takes effect only together with a backpack view; if either is null, the worker gets no
    /// ResourceWastePointCaptureComponent.
    /// </summary>
    [Authored] private ResourceWastePointTrigger? _resourceWastePointTrigger;
    [Authored] private CharacterAnimatorSelectorView _characterAnimatorSelectorView = null!;
    [Authored] private CharacterAnimationWeaponView _characterAnimationWeaponView = null!;
    [Authored] private WorkerStateLayout _workerStateLayout = null!;

    public CharacterConfig CharacterConfig => _characterConfig;

    public CharacterBackpackView? BackpackView => _backpackView;

    public Animator Animator => _animator;

    public NavigationAgent NavMeshAgent => _navMeshAgent;

    public AttackedTrigger ExtractionTrigger => _extractionTrigger;

    public ResourcedTrigger ResourcedTrigger => _resourcedTrigger;

    public ResourceConfig ExtractedResource => _extractedResource;

    public AttackedTrigger AttackedTrigger => _attackedTrigger;

    /// <summary>Where the worker unloads.</summary>
    public Transform? WastePoint => GetWastePoint();

    public ResourceWastePointTrigger? ResourceWastePointTrigger => _resourceWastePointTrigger;

    public CharacterAnimatorSelectorView CharacterAnimatorSelectorView => _characterAnimatorSelectorView;

    public CharacterAnimationWeaponView CharacterAnimationWeaponView => _characterAnimationWeaponView;

    public IGetter<IWeaponView> WeaponView => _characterAnimatorSelectorView.Get();

    public WorkerStateLayout WorkerStateLayout => _workerStateLayout;

    public Transform? GetWastePoint()
    {
        // A missing point is logged, not thrown, and the caller gets null. Each read of WastePoint
        // comes through here and logs again, so read it once and keep the result, as
        // UnitFactorySystem does.
        if (_wastePoint is null)
        {
            Log.Exception(new InvalidOperationException($"Need waste point for {Owner.Name}"));
        }

        return _wastePoint;
    }
}
