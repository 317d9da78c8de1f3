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

    private InjectionPlan(Type type)
    {
        // The marked constructor, or else the public one that takes the most.
        var constructor = type.GetConstructors(Declared)
            .OrderByDescending(IsMarked).ThenByDescending(c => c.IsPublic).ThenByDescending(c => c.GetParameters().Length)
            .FirstOrDefault();
        Constructor = constructor is null || type.IsAbstract ? null : PointOf(constructor);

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

    public InjectionPoint? Constructor { get; }

    public InjectionPoint[] Members { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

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
