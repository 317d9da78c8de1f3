using Infrastructure.Components;

namespace Grimhold.BuildingSystems;

/// <summary>A room: what it costs, which room must stand first, and what it does once built.</summary>
public sealed class RoomConfig : ConfigAsset, IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private string _name = "";
    [Authored] private RoomConfig? _dependencyRoom;
    [Authored] private RoomSystemFactory? roomSystem;
    [Authored] private List<ResourceValue> _cost = [];

    public string Name => _name;
    public RoomConfig? DependencyRoom => _dependencyRoom;
    public RoomSystemFactory? RoomSystem => roomSystem;
    public List<ResourceValue> Cost => _cost;

    public string GetKey() => _key;
}
