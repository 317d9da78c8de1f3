using ParametersModule;

namespace Infrastructure.GlobalParametersModule;

/// <summary>Completed days.</summary>
public sealed class DaysGlobalParametr(IDataStorageService storage) : Parameter<int>(storage, "DaysCount", 0);

/// <summary>The last location whose zombies were released, or -1 for none.</summary>
public sealed class RunZombieGlobalParameter(IDataStorageService storage) : Parameter<int>(storage, "run_zombie", -1);
