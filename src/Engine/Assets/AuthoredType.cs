/*
 * Finds by reflection which members of a type content can set, and reads, writes and copies them.
 * Of is the way in and keeps one description per type, whose member list is built on first use.
 * Each member starts with reflection for all its work; once a value-type member has been copied
 * often enough, CopyShared tries to switch to a typed copier. IsShared tells whether a value may
 * be handed to a copy as it is.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;

namespace Quorrel.Engine.Assets;

/// <summary>What content can set on a type: its public fields and its members marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredType
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the parent's own description, so that none is
    /// listed twice and private ones of a base class are still found.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A memo of reflection, the same for every runtime.
    private static readonly ConcurrentDictionary<Type, AuthoredType> Known = new();

    private readonly Type _type;
    /// <summary>
    /// Lazy because a member asks for the description of its own type: a class with a field of its
    /// own type would otherwise recurse before Known holds it.
    /// </summary>
    private readonly Lazy<AuthoredMember[]> _members;
    private readonly MethodInfo? _parse;

    private AuthoredType(Type type)
    {
        _type = type;
        _members = new Lazy<AuthoredMember[]>(() => [.. FindMembers(type)]);
        if (type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IParsable<>)))
        {
            _parse = type.GetMethod("Parse", BindingFlags.Static | BindingFlags.Public, [typeof(string), typeof(IFormatProvider)]);
        }

        var plain = Nullable.GetUnderlyingType(type) ?? type;
        // A structure is shared only if all its fields are, so one of three floats is and one that
        // holds a list is not. A type that parses from text counts as shared without a look at its
        // fields.
        IsShared = plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain.IsAssignableTo(typeof(Asset)) || _parse is not null
            || plain.IsAssignableTo(typeof(Delegate))
            || (plain.IsValueType && plain.GetFields(Declared).All(field => Of(field.FieldType).IsShared));
    }

    public AuthoredMember[] Members => _members.Value;

    /// <summary>Whether a copy of an object can hold the very same value: it is an asset, or has no parts that change.</summary>
    public bool IsShared { get; }

    public bool CanParse => _parse is not null;

    public static AuthoredType Of(Type type) => Known.GetOrAdd(type, static type => new AuthoredType(type));

    /// <summary>
    /// A private parameterless constructor will do; a class with none at all makes this throw.
    /// </summary>
    public object Create() => Activator.CreateInstance(_type, nonPublic: true)!;

    /// <summary>
    /// Call only when CanParse is true. The parser's own exception comes out unwrapped, and the
    /// invariant culture reads "0.5" alike on every machine.
    /// </summary>
    public object Parse(string text) =>
        _parse!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text, CultureInfo.InvariantCulture], null)!;

    /// <summary>Finds a member by name. The case of the first letter is free.</summary>
    public AuthoredMember? Member(string name)
    {
        // An exact match wins over a near one. "speed" finds Speed, but "sPeed" does not, as the
        // rest must match in case. An empty name fails the first comparison, so the slicing is
        // never reached with it.
        AuthoredMember? near = null;
        foreach (var member in Members)
        {
            if (member.Name == name)
            {
                return member;
            }

            if (member.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && member.Name.AsSpan(1).SequenceEqual(name.AsSpan(1)))
            {
                near = member;
            }
        }

        return near;
    }

    /// <summary>
    /// Lists the parent's members first, then fields, then properties. A readonly field is taken
    /// only if it is marked.
    /// </summary>
    private static IEnumerable<AuthoredMember> FindMembers(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = type.GetFields(Declared)
            .Where(field => field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(AuthoredAttribute)))
            .Select(field => new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue, nullability.Create(field)));
        var properties = type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(property => new AuthoredMember(
                property, property.PropertyType, property.GetValue, property.SetValue, nullability.Create(property)));
        return (type.BaseType is { } parent ? Of(parent).Members : []).Concat(fields).Concat(properties);
    }
}

internal sealed class AuthoredMember(
    MemberInfo info, Type type, Func<object, object?> get, Action<object, object?> set, NullabilityInfo nullability)
{
    /// <summary>Copies through reflection box a value each time; a member copied this often gets a copier of its own.</summary>
    private const int CopiesBeforeOwnCopier = 8;

    private Action<object, object>? _copy;
    private int _copies;

    public string Name => info.Name;

    public Type Type => type;

    public bool IsShared { get; } = AuthoredType.Of(type).IsShared;

    /// <summary>
    /// A string is required and a string? is not; value types never are, nor are references whose
    /// nullability is unknown.
    /// </summary>
    public bool IsRequired { get; } = !type.IsValueType && nullability.ReadState == NullabilityState.NotNull;

    public object? Get(object target) => get(target);

    public void Set(object target, object? value) => set(target, value);

    /// <summary>Gives a copy the very value that the original holds, as <see cref="Set"/> of <see cref="Get"/> would.</summary>
    public void CopyShared(object original, object copy)
    {
        // Only value types are counted, as references are not boxed. Copies 1 to 7 use reflection
        // and the 8th builds the copier. Testing for equality means that a null from OwnCopier is
        // not asked for again at the next copy.
        if (_copy is null && type.IsValueType && ++_copies == CopiesBeforeOwnCopier)
        {
            _copy = OwnCopier();
        }

        if (_copy is not null)
        {
            _copy(original, copy);
        }
        else
        {
            set(copy, get(original));
        }
    }

    /// <summary>Moves the value without boxing it, for a member of a class; none for the rare member of a structure.</summary>
    private Action<object, object>? OwnCopier()
    {
        if (info.DeclaringType is not { IsValueType: false } owner)
        {
            return null;
        }

        if (info is PropertyInfo { GetMethod: { } getter, SetMethod: { } setter })
        {
            // The type arguments are known only at run time, hence the creation by reflection;
            // later calls go through the delegate alone.
            var copier = Activator.CreateInstance(typeof(PropertyCopier<,>).MakeGenericType(owner, type), getter, setter)!;
            return ((IMemberCopier)copier).Copy;
        }

        if (info is not FieldInfo { IsInitOnly: false } field)
        {
            return null;
        }

        // The last argument skips visibility checks, so that marked private fields can be reached.
        var method = new DynamicMethod($"Copy {field.Name}", null, [typeof(object), typeof(object)], typeof(AuthoredMember).Module, true);
        var il = method.GetILGenerator();
        // The copy is loaded first because Stfld expects its target beneath the value on the
        // stack.
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    /// <summary>
    /// Lets OwnCopier call a PropertyCopier without naming its type arguments.
    /// </summary>
    private interface IMemberCopier
    {
        void Copy(object original, object copy);
    }

    private sealed class PropertyCopier<TOwner, TValue>(MethodInfo getter, MethodInfo setter) : IMemberCopier where TOwner : class
    {
        /// <summary>
        /// These delegates are not bound to an object: the first argument is the owner. That form
        /// takes a structure by reference, hence the class constraint.
        /// </summary>
        private readonly Func<TOwner, TValue> _get = getter.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> _set = setter.CreateDelegate<Action<TOwner, TValue>>();

        public void Copy(object original, object copy) => _set((TOwner)copy, _get((TOwner)original));
    }
}
