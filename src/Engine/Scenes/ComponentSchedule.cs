/*
 * Holds one list of components for each per-frame hook and a queue of those yet to start. Enlist,
 * called when a component goes live, finds by reflection which hooks its type overrides and adds
 * it to those lists. RunFrame empties the starting queue before it calls OnFrame, and a component
 * that is no longer live leaves a list only when that list next runs.
 */
using System.Reflection;

namespace Quorrel.Engine.Scenes;

[Flags]
internal enum FrameHooks
{
    None = 0,
    OnFixedStep = 1,
    OnFrame = 2,
    OnLateFrame = 4,
}

/// <summary>Calls the per-frame hooks of live components. A component that overrides none costs nothing.</summary>
internal sealed class ComponentSchedule
{
    private readonly Dictionary<Type, FrameHooks> _overridden = [];
    private readonly Queue<SceneComponent> _starting = new();
    private readonly HookList _fixedStep = new(FrameHooks.OnFixedStep, static component => component.OnFixedStep());
    private readonly HookList _frame = new(FrameHooks.OnFrame, static component => component.OnFrame());
    private readonly HookList _lateFrame = new(FrameHooks.OnLateFrame, static component => component.OnLateFrame());

    public void Enlist(SceneComponent component)
    {
        if (!component.HasStarted)
        {
            // A component that goes off and on before its start is queued twice. Start ignores the
            // repeat, and also one that is not live, which is queued again when it next goes live.
            _starting.Enqueue(component);
        }

        // Listed keeps a component that was switched off and on between two runs from entering a
        // list twice.
        var missing = Overridden(component.GetType()) & ~component.Listed;
        _fixedStep.Offer(component, missing);
        _frame.Offer(component, missing);
        _lateFrame.Offer(component, missing);
    }

    public void RunFixedStep() => _fixedStep.Run();

    public void RunFrame(ContainerTree containers)
    {
        // A starting component may copy a template, whose initialisers must run before its own components start.
        containers.InitializeNew();
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
            containers.InitializeNew();
        }

        _frame.Run();
    }

    public void RunLateFrame() => _lateFrame.Run();

    private FrameHooks Overridden(Type type)
    {
        if (_overridden.TryGetValue(type, out var hooks))
        {
            return hooks;
        }

        foreach (var hook in Enum.GetValues<FrameHooks>())
        {
            // The lookup goes by name, so the enum's names must match the hook methods. None is
            // zero and adds no bit.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(SceneComponent))
            {
                hooks |= hook;
            }
        }

        return _overridden[type] = hooks;
    }

    private sealed class HookList(FrameHooks hook, Action<SceneComponent> call)
    {
        private readonly List<SceneComponent> _components = [];

        public void Offer(SceneComponent component, FrameHooks wanted)
        {
            if ((wanted & hook) == 0)
            {
                return;
            }

            component.Listed |= hook;
            _components.Add(component);
        }

        /// <summary>Calls the live components and drops the others in the same pass.</summary>
        public void Run()
        {
            // Components that hooks add during the pass land past this count and wait for the next
            // run. With 5 at first, 3 kept and 1 added, RemoveRange(3, 2) leaves 4.
            var count = _components.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = _components[i];
                if (!component.IsLive)
                {
                    component.Listed &= ~hook;
                    continue;
                }

                _components[kept++] = component;
                // One that went live after the starting queue was emptied stays listed, but is not
                // called until it has started.
                if (component.HasStarted)
                {
                    Guard.Run(component, call);
                }
            }

            _components.RemoveRange(kept, count - kept);
        }
    }
}
