namespace Infrastructure.Extensions;

/// <summary>Something that is drawn more often the heavier it is.</summary>
public interface IWeightOwner
{
    double Weight { get; }
}

/// <summary>Random picks and neighbour searches.</summary>
public static class ListExtension
{
    private const int ShuffleSeeds = 100;

    public static T Random<T>(this IReadOnlyList<T> list) => list[GameRandom.Range(0, list.Count)];

    public static T RemoveRandom<T>(this List<T> list)
    {
        var picked = list.Random();
        list.Remove(picked);
        return picked;
    }

    /// <summary>An element chosen in proportion to its weight; the last one if all weights are zero.</summary>
    public static T RandomWeightedElement<T>(this IReadOnlyList<T> elements, int? seed = null) where T : IWeightOwner
    {
        var draw = elements.Sum(element => element.Weight) * new Random(seed ?? GameRandom.Range(0, int.MaxValue)).NextDouble();
        foreach (var element in elements)
        {
            if (draw < element.Weight)
            {
                return element;
            }

            draw -= element.Weight;
        }

        return elements.Last();
    }

    /// <summary>A weight as a percentage of the list's total.</summary>
    public static double GetChanceElement<T>(this IEnumerable<T> elements, double weight) where T : IWeightOwner =>
        weight > 0 ? weight / elements.Sum(element => element.Weight) * 100 : 0;

    public static List<T> Shuffle<T>(this IEnumerable<T> elements)
    {
        var generator = new Random(GameRandom.Range(0, ShuffleSeeds));
        return [.. elements.OrderBy(_ => generator.Next())];
    }

    /// <summary>The index of the nearest match before <paramref name="index"/>, or -1.</summary>
    public static int FindIndexElementLeftAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (match(list[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The index of the nearest match after <paramref name="index"/>, or -1.</summary>
    public static int FindIndexElementRightAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match)
    {
        for (var i = index + 1; i < list.Count; i++)
        {
            if (match(list[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public static T? FindElementLeftAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match) =>
        list.ElementAtOrDefault(list.FindIndexElementLeftAt(index, match));

    public static T? FindElementRightAt<T>(this IReadOnlyList<T> list, int index, Predicate<T> match) =>
        list.ElementAtOrDefault(list.FindIndexElementRightAt(index, match));
}
