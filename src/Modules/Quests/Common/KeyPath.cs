namespace Quorrel.Modules.QuestsModule.Common;

/// <summary>Joins keys like paths, but always with "/", so that saves are the same on every system.</summary>
public static class KeyPath
{
    /// <summary>No separator is doubled, and a segment that starts with one discards what came before it.</summary>
    public static string Join(params IEnumerable<string> segments) => segments.Aggregate((path, segment) =>
        segment.Length == 0 ? path
        : path.Length == 0 || segment.StartsWith('/') ? segment
        : path.EndsWith('/') ? path + segment
        : $"{path}/{segment}");
}
