/*
 * Serves workers that hold a GoToExtractableCommand, choosing among the nodes that
 * UnitExtractableCaptureSystem has listed for them. Workers live in the group's world and nodes in
 * the main world, so the ids in Extractables and EntityTarget fit only the _nodes pool. Run leaves
 * a worker alone while it has a target that is mature. Otherwise it picks the nearest mature node,
 * sets the state that WorkerStateSystem shows, and lets SetOff either start the walk or halt the
 * worker and allow its attack.
 */
using Grimhold.AI;
using Grimhold.Attack;
using Grimhold.Extraction;
using Grimhold.Movement;

namespace Grimhold.Unit;

/// <summary>Walks a worker to the nearest standing node that it knows, and halts it once a node is within reach.</summary>
public sealed class UnitGoToExtractableSystem(EntityWorld mainWorld) : IInitSystem, IRunSystem
{
    private readonly ComponentPool<ExtractableResourceComponent> _nodes = mainWorld.Pool<ExtractableResourceComponent>();

    private EntityFilter _workers = null!;
    private ComponentPool<GoToExtractableCommand> _commands = null!;
    private ComponentPool<UnitExtractableCaptureComponent> _knownNodes = null!;
    private ComponentPool<WorkerStateComponent> _states = null!;
    private ComponentPool<AttackComponent> _attacks = null!;
    private ComponentPool<CaptureComponent> _captures = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<MovementComponent> _movements = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        // Run also reads UnitExtractableCaptureComponent and WorkerStateComponent, which this
        // filter doesn't ask for; UnitFactorySystem adds both to the workers it builds.
        _workers = world.Filter<GoToExtractableCommand>().With<AttackComponent>().With<NavmeshMovementComponent>()
            .With<MovementComponent>().With<CaptureComponent>().With<RotateComponent>().Build();
        _commands = world.Pool<GoToExtractableCommand>();
        _knownNodes = world.Pool<UnitExtractableCaptureComponent>();
        _states = world.Pool<WorkerStateComponent>();
        _attacks = world.Pool<AttackComponent>();
        _captures = world.Pool<CaptureComponent>();
        _agents = world.Pool<NavmeshMovementComponent>();
        _movements = world.Pool<MovementComponent>();
    }

    public void Run()
    {
        foreach (int worker in _workers)
        {
            ref var command = ref _commands.Get(worker);
            // The list pattern fails on null and on an empty list, so a worker that knows no node
            // is skipped with its state unchanged. A null Target, as SetOff leaves it when
            // something is in reach, forces a new choice in the next run.
            if (_knownNodes.Get(worker).Extractables is not [_, ..] known || (command.Target is not null && IsMature(command.EntityTarget)))
            {
                continue;
            }

            int? node = NearestMature(known, _agents.Get(worker).Position);
            _states.Get(worker).State = node is null ? WorkerState.NoResource : WorkerState.Work;
            if (node is not null)
            {
                SetOff(worker, ref command, node.Value);
            }
        }
    }

    private bool IsMature(int node) => _nodes.Get(node).State == ResourceState.Mature;

    private Transform TransformOf(int node) => _nodes.Get(node).ExtractableResourceView.GetViewTransform;

    private int? NearestMature(List<int> known, Vector3 position)
    {
        int? nearest = null;
        float least = float.MaxValue;
        foreach (int node in known)
        {
            float distance = Vector3.DistanceSquared(TransformOf(node).Position, position);
            // Squared distances keep the order without a square root: nodes 3 and 4 away compare
            // as 9 and 16. On a tie the node listed first stays, and with no mature node the
            // result is null.
            if (IsMature(node) && distance < least)
            {
                nearest = node;
                least = distance;
            }
        }

        return nearest;
    }

    private void SetOff(int worker, ref GoToExtractableCommand command, int node)
    {
        ref var agent = ref _agents.Get(worker);
        // Any captured target counts as in reach, whether or not it is the chosen node.
        bool isInReach = _captures.Get(worker).CapturedTarget is not null;
        command.EntityTarget = node;
        command.Target = isInReach ? null : TransformOf(node);
        agent.ChangeModifierSpeed(command.Speed, random: true);
        _attacks.Get(worker).SetAvailableAttack(isInReach);
        if (isInReach)
        {
            _movements.Get(worker).SetVelocity(Vector3.Zero);
            agent.Stop();
        }
        else
        {
            agent.SetDestination(TransformOf(node).Position);
        }
    }
}
