namespace Grimhold.Unit;

/// <summary>A worker's view.</summary>
public record struct UnitViewComponent(UnitView UnitView);

/// <summary>Asks for a worker to be built from its view.</summary>
public record struct CreateUnitCommandComponent(UnitView UnitView);
