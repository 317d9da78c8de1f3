/*
 * Builds a context for each config in one pass and links dependencies in a second. A config listed
 * twice throws, and so does GetRoom for one not listed.
 */
namespace Grimhold.BuildingSystems;

/// <summary>Every room of the game, built before any scene starts.</summary>
public sealed class RoomsContext
{
    private readonly Dictionary<RoomConfig, RoomContext> _rooms = [];

    public RoomsContext(List<RoomConfig> configs, Container container)
    {
        foreach (var config in configs)
        {
            if (_rooms.ContainsKey(config))
            {
                throw new InvalidOperationException($"Config {config.AssetName} already exist");
            }

            _rooms[config] = new RoomContext(config, container);
        }

        // A room may depend on one further down the list, so linking waits until they are all
        // registered.
        configs.ForEach(config => _rooms[config].Init(this));
    }

    public RoomContext GetRoom(RoomConfig config) => _rooms[config];
}
