namespace Quorrel.Engine.Animation;

/// <summary>The name of an animator parameter, hashed once so that it is cheap to use every frame.</summary>
public readonly struct AnimatorKey(string name) : IEquatable<AnimatorKey>
{
    private readonly int _hash = name.GetHashCode();

    public string Name { get; } = name;

    public static implicit operator AnimatorKey(string name) => new(name);

    public static bool operator ==(AnimatorKey left, AnimatorKey right) => left.Equals(right);

    public static bool operator !=(AnimatorKey left, AnimatorKey right) => !left.Equals(right);

    public bool Equals(AnimatorKey other) => _hash == other._hash && Name == other.Name;

    public override bool Equals(object? obj) => obj is AnimatorKey other && Equals(other);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;
}

public enum ParameterKind
{
    Float,
    Bool,
    Trigger,
}

/// <summary>A parameter that an animation set declares.</summary>
public readonly record struct AnimatorParameter(AnimatorKey Key, ParameterKind Kind, float Initial);
