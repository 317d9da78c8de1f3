/*
 * Tells the JSON serializer how to create, read and write the types that a record is made of. The
 * serializer asks GetTypeInfo about a type: scalars, lists and arrays go to the standard resolver,
 * anything else to Describe, which finds the members by reflection and wires up their getters and
 * setters. Those accessors replace nulls in both directions and refuse non-finite numbers on
 * reading.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorrel.Engine.Storage;

/// <summary>
/// What is saved of a record: its public and <see cref="SavedAttribute"/> members under their declared names, base classes first.
/// Nothing is ever null, in the text or after reading it.
/// </summary>
internal sealed class RecordContracts : IJsonTypeInfoResolver
{
    /// <summary>
    /// Limited to one class at a time because MembersOf climbs the base classes itself: reflection
    /// does not return a base's private fields, and inherited public ones would otherwise come
    /// twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly DefaultJsonTypeInfoResolver _standard = new();

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (IsScalar(type) || ElementOf(type) is not null || type == typeof(object))
        {
            return _standard.GetTypeInfo(type, options);
        }

        // The type is known only at run time, so the generic method is closed over it here; the
        // binding flags must match how Describe is declared.
        var describe = typeof(RecordContracts).GetMethod(nameof(Describe), BindingFlags.Static | BindingFlags.NonPublic)!;
        return (JsonTypeInfo?)describe.MakeGenericMethod(type).Invoke(null, [options]);
    }

    private static JsonTypeInfo Describe<T>(JsonSerializerOptions options) where T : notnull
    {
        // Asked for as an object outright: the standard resolver would write a saved dictionary as a JSON map.
        var info = JsonMetadataServices.CreateObjectInfo(options, new JsonObjectInfoValues<T>
        {
            ObjectCreator = () => (T)Blank(typeof(T)),
            PropertyMetadataInitializer = _ => [],
            NumberHandling = options.NumberHandling,
        });

        // A member whose type cannot be saved is left out silently, in writing and in reading.
        foreach (var (name, type, get, set) in MembersOf(typeof(T)).Where(member => IsSavable(member.Type)))
        {
            var property = info.CreateJsonPropertyInfo(type, name);
            property.Get = record => WithoutNulls(type, get(record));
            // The serializer options accept "NaN" and "Infinity" as numbers, so they are stopped
            // here.
            property.Set = (record, value) => set(record, WithoutNulls(type, Finite(name, value)));
            info.Properties.Add(property);
        }

        if (typeof(T).IsAssignableTo(typeof(ISaveSteps)))
        {
            info.OnSerializing = record => ((ISaveSteps)record).BeforeSave();
            info.OnDeserialized = record => ((ISaveSteps)record).AfterLoad();
        }

        return info;
    }

    /// <summary>
    /// This order is the order in the text, fields before properties within a class; an
    /// ISelfWritten record has to match it.
    /// </summary>
    private static IEnumerable<Member> MembersOf(Type? type) => type is null ? [] :
    [
        .. MembersOf(type.BaseType),
        .. type.GetFields(Declared).Where(field => field.IsPublic || IsMarked(field))
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared).Where(IsMarked)
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SavedAttribute), inherit: true);

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>
    /// Lists and arrays are unwrapped first: List&lt;int[]&gt; comes down to int and is saved,
    /// while a Dictionary has no element type here and no mark, so it is not.
    /// </summary>
    private static bool IsSavable(Type type) =>
        IsScalar(type) || (ElementOf(type) is { } element ? IsSavable(element) : IsMarked(type) && !type.IsAbstract);

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>
    /// Runs the parameterless constructor, even a private one, so a member missing from the text
    /// keeps its initial value.
    /// </summary>
    private static object Blank(Type type) =>
        type == typeof(string) ? "" :
        type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) :
        Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>No amount, level or time of the game can be infinite or not a number.</summary>
    private static object? Finite(string name, object? value) => value is double.NaN or float.NaN
        or double.PositiveInfinity or double.NegativeInfinity or float.PositiveInfinity or float.NegativeInfinity
        ? throw new FormatException($"{name} is {value}.")
        : value;

    /// <summary>
    /// Fills gaps in the list itself, so writing also changes the record's own list: ["a", null]
    /// becomes ["a", ""].
    /// </summary>
    private static object WithoutNulls(Type type, object? value)
    {
        if (value is IList list && ElementOf(type) is { IsValueType: false } element)
        {
            for (var i = 0; i < list.Count; i++)
            {
                list[i] ??= Blank(element);
            }
        }

        return value ?? Blank(type);
    }

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
