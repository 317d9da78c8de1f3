/*
 * Puts the item last in a call chain; duplicates are up to the collection.
 */
namespace Infrastructure.Extensions;

/// <summary>Collection helpers.</summary>
public static class InfrastructureExtensions
{
    public static void AddTo<T>(this T item, ICollection<T> collection) => collection.Add(item);
}
