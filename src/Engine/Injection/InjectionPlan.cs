using System.Collections.Concurrent;
using System.Reflection;

namespace Quorrel.Engine.Injection;

/// <summary>Something that a constructor, method, field or property asks its container for.</summary>
internal sealed record Need(Type Type, string? Name, bool IsOptional = false, object? Default = null);

/// <summary>A constructor or member, with what it asks for.</summary>
internal sealed record InjectionPoint(MemberInfo Member, Need[] Needs);

/// <summary>What reflection says about building and filling one type.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    // Most plans are of components, which content builds: looked for only when it is asked for, their constructor holds nothing.
    private readonly Lazy<InjectionPoint?> _constructor;

    private InjectionPlan(Type type)
    {
        _constructor = new(() => ConstructorOf(type));

        var lineage = new Stack<Type>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            lineage.Push(level);
        }

        // Methods come last, so that they can use the injected fields.
        Members = [.. lineage.SelectMany(level => level.GetMembers(Declared))
            .Where(member => member is not ConstructorInfo && IsMarked(member))
            .DistinctBy(member => member is MethodInfo method ? method.GetBaseDefinition() : member)
            .OrderBy(member => member is MethodInfo)
            .Select(PointOf)];
    }

    /// <summary>
    /// The marked constructor, or else the public one that takes the most. A member found by reflection keeps every member of its type
    /// that reflection has found, which is why it is not looked for before it is needed.
    /// </summary>
    public InjectionPoint? Constructor => _constructor.Value;

    public InjectionPoint[] Members { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    private static InjectionPoint? ConstructorOf(Type type)
    {
        var constructor = type.GetConstructors(Declared)
            .OrderByDescending(IsMarked).ThenByDescending(c => c.IsPublic).ThenByDescending(c => c.GetParameters().Length)
            .FirstOrDefault();
        return constructor is null || type.IsAbstract ? null : PointOf(constructor);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private static InjectionPoint PointOf(MemberInfo member) => new(member, member switch
    {
        FieldInfo field => [new Need(field.FieldType, field.GetCustomAttribute<NamedAttribute>()?.Name)],
        PropertyInfo property => [new Need(property.PropertyType, property.GetCustomAttribute<NamedAttribute>()?.Name)],
        _ => [.. ((MethodBase)member).GetParameters().Select(NeedOf)],
    });

    private static Need NeedOf(ParameterInfo parameter) => new(
        parameter.ParameterType,
        parameter.GetCustomAttribute<NamedAttribute>()?.Name,
        parameter.HasDefaultValue,
        parameter.HasDefaultValue ? parameter.DefaultValue : null);
}
