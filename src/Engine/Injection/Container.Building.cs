/*
 * Builds objects by reflection, following the InjectionPlan of their type. Create supplies and
 * calls the constructor, then Fill sets the marked members; Inject does the second half alone, for
 * an object that already exists. Both get their values from Supply, which prefers the caller's
 * extra arguments to bindings. Resolving a binding can lead back into Create, so the tree's
 * requester stack shows the whole chain of types being built.
 */
using System.Reflection;

namespace Quorrel.Engine.Injection;

// Constructing classes and filling their [Inject] members.
public sealed partial class Container
{
    /// <summary>Builds a new instance. Extra arguments go to the first parameters they fit, ahead of any binding.</summary>
    public T Create<T>(params object?[] arguments) => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object?[] arguments)
    {
        var plan = InjectionPlan.For(type);
        var constructor = plan.Constructor ?? throw Failure($"{TypeNames.Of(type)} cannot be constructed");
        // Nulls are dropped here, so a null argument fills no parameter and is not reported as
        // left over.
        var extras = arguments.OfType<object>().ToList();

        // Failure reads this stack for its message; the pop in the finally block keeps it balanced
        // when building throws.
        _tree.Requesters.Push(type);
        try
        {
            var values = Supply(constructor, extras);
            // DoNotWrapExceptions lets a constructor's own exception through, without a
            // TargetInvocationException around it.
            var instance = ((ConstructorInfo)constructor.Member).Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
            // What the constructor did not take is offered to the members; anything still left
            // after that is an error.
            Fill(instance, plan, extras);
            return extras.Count == 0 ? instance : throw Failure($"No parameter takes the extra {TypeNames.Of(extras[0].GetType())}");
        }
        finally
        {
            _tree.Requesters.Pop();
        }
    }

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object that was made elsewhere.</summary>
    public void Inject(object target)
    {
        _tree.Requesters.Push(target.GetType());
        try
        {
            Fill(target, InjectionPlan.For(target.GetType()), null);
        }
        finally
        {
            _tree.Requesters.Pop();
        }
    }

    private void Fill(object target, InjectionPlan plan, List<object>? extras)
    {
        // The plan lists base class members before derived ones, and methods after fields and
        // properties.
        foreach (var point in plan.Members)
        {
            var values = Supply(point, extras);
            if (point.Member is FieldInfo field)
            {
                field.SetValue(target, values[0]);
                continue;
            }

            var method = point.Member as MethodInfo ?? ((PropertyInfo)point.Member).SetMethod
                ?? throw Failure($"The injected property {point.Member.Name} has no setter");
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
        }
    }

    /// <summary>
    /// A used extra is removed, so it fills one need. With extras 5 and "a", a constructor (string,
    /// int) takes "a" at index 1, then 5 at index 0.
    /// </summary>
    private object?[] Supply(InjectionPoint point, List<object>? extras) => Array.ConvertAll(point.Needs, need =>
    {
        if (extras?.FindIndex(need.Type.IsInstanceOfType) is { } index and >= 0)
        {
            var extra = extras[index];
            extras.RemoveAt(index);
            return extra;
        }

        // Needs of fields and properties are never optional, so a missing binding throws for them;
        // a parameter with a default value falls back to it.
        return TryResolve(need.Type, need.Name) ?? (need.IsOptional ? need.Default : throw Missing(need.Type, need.Name));
    });
}
