namespace Quorrel.Modules.Description.Utils;

/// <summary>One row of a curve's preview.</summary>
public sealed record KeyCurve(string name);
