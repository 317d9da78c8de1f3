/*
 * Consumes the requests in the command world and makes an entity in the main world for each. Run
 * takes a view from the pools, places it in the active scene and starts its jump, then registers
 * it with its resource data, for disposal and, where asked, for expiry.
 */
using Grimhold.Attack;
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Looting;

/// <summary>Turns each request into a pickup that jumps to the ground.</summary>
public sealed class ResourceInstantiateSystem(EcsWorldContext context) : EcsContextSystem(context), IInitSystem, IRunSystem
{
    private EntityFilter _pending = null!;
    private ComponentPool<ResourceInstantiateCommand> _commands = null!;
    private ComponentPool<ResourceComponent> _pickups = null!;
    private ComponentPool<AutoDestroyComponent> _lifetimes = null!;
    private ComponentPool<DisposableComponent> _disposables = null!;
    private readonly PickupPools _views = new();

    public void Init(SystemGroup group)
    {
        _pending = CommandWorld!.Filter<ResourceInstantiateCommand>().Build();
        _commands = CommandWorld.Pool<ResourceInstantiateCommand>();
        _pickups = MainWorld.Pool<ResourceComponent>();
        _lifetimes = MainWorld.Pool<AutoDestroyComponent>();
        _disposables = MainWorld.Pool<DisposableComponent>();
    }

    public void Run()
    {
        foreach (int request in _pending)
        {
            // This is a copy, so it stays valid after the request is removed.
            var command = _commands.Get(request);
            _commands.Remove(request);

            var view = _views.Take(command.ViewTemplate, Runtime.Current.Scenes.Active);
            // The pool hands views out in the template's pose, so the position must be set before
            // the jump starts.
            view.Transform.Position = command.SpawnPosition;
            view.JumpToGround();

            int pickup = MainWorld.NewEntity();
            // Init also writes the new entity's id into the view's marker, through which
            // DetectResourceSystem finds the pickup.
            _pickups.Add(pickup).Init(pickup, view, command.ResourceValue);
            _disposables.Add(pickup).Init(view);
            if (command.AutoDestroyConfig is { } lifetime)
            {
                _lifetimes.Add(pickup).Init(lifetime.Delay);
            }
        }
    }
}
