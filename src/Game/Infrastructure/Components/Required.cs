using Quorrel.Modules.Description;

namespace Infrastructure.Configs;

/// <summary>A production object that an upgrade can depend on.</summary>
public interface IRequired : IKeyHolder;

/// <summary>An authored reference to what an upgrade depends on.</summary>
public sealed class Required : InterfaceContainer<IRequired>;
