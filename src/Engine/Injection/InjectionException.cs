namespace Quorrel.Engine.Injection;

/// <summary>A container could not supply something.</summary>
public sealed class InjectionException(string message) : Exception(message);
