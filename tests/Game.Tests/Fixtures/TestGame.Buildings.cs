using Grimhold.Buildings;
using Grimhold.Playtest.Building;
using Infrastructure.Warehouses.Services;

namespace Grimhold.Tests;

// Raising buildings, paying at their pads, and reading what the analytics were told.
public sealed partial class TestGame
{
    public Builder Builder => new(Host);

    public int LevelOf(string building) => Builder.Object(building).UpgradableObject.Level;

    /// <summary>The warehouse that collects a building's present price.</summary>
    public IWarehouseService PaidInto(string building) => Builder.Object(building).WarehouseContext.WarehouseService;

    public ResourceWastePoint Pad(string path) => Find($"Buildings/{path}").Require<ResourceWastePoint>();

    /// <summary>The texts that a pad shows.</summary>
    public string[] PadTexts(string path) => [.. Pad(path).Owner.GetAllInChildren<Quorrel.Engine.Ui.Label>().Select(label => label.Text)];

    public TestGame StandOn(string pad) => PlaceHero(Pad(pad).Transform.Position);

    /// <summary>Raises a building, and lets the pads that it shows settle, as they have by the time a hero walks up to them.</summary>
    public TestGame Built(string building, int level = 1)
    {
        Builder.Raise(building, level);
        return Step(2);
    }

    /// <summary>The lines of <c>analytics.jsonl</c> so far.</summary>
    public string[] AnalyticsLines()
    {
        using var file = new StreamReader(
            File.Open(Host.Folder.PathOf("analytics.jsonl"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
