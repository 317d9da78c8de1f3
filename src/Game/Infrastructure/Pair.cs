namespace Infrastructure;

/// <summary>Two values that travel together.</summary>
public sealed record Pair<T1, T2>(T1 First, T2 Second);
