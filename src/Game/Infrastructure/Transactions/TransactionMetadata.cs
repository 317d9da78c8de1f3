using Quorrel.Modules.Description;

namespace Infrastructure.Transactions.Data;

/// <summary>Where a transaction happens.</summary>
public sealed record Place(string Name);

/// <summary>What a transaction moves.</summary>
public sealed record Toll(IResourceConfig ResourceConfig, double Value);

/// <summary>Whether a command is in effect.</summary>
public record CommandMetadata(bool Executed = false);

/// <summary>A transaction and how its last run or undo went.</summary>
public sealed record TransactionMetadata(Toll Toll, bool Success = false, Place? Place = null) : CommandMetadata;
