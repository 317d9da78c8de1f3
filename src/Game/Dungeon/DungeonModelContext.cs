using Grimhold.Characters;
using Infrastructure.DataBaseAdapters;

namespace Dungeon;

/// <summary>The player's progress in the dungeon, and the rooms that each level is made of.</summary>
public sealed class DungeonModelContext(IDataStorageService storage)
{
    public const int Rooms = 20;
    public const int NumRoomsInDungeon = 3;

    private readonly DBAdapterCachedWithKey<DungeonData> _record = new("DungeonData", storage);
    private DungeonRoom? _room;

    /// <summary>Raised when the hero enters a level, goes on to its next room, or leaves it.</summary>
    public event Action? OnRoomChanged;

    /// <summary>The level to play next, from 0.</summary>
    public int CurrentLevel => _record.Get().CurrentLevel;

    /// <summary>The room of the running level that the hero is in, from 0; none outside the dungeon.</summary>
    public int? CurrentRoom { get; private set; }

    /// <summary>The boss of the room that the hero is in, if it has one.</summary>
    public CharacterView? Boss => _room?.Boss;

    /// <summary>Whether zombies still stand in the room that the hero is in, all of whom come for him: its door opens once they fall.</summary>
    public bool HasFoesLeft => _room is { IsDoorOpened: false };

    public void SetRoom(int? number, DungeonRoom? room = null)
    {
        (CurrentRoom, _room) = (number, room);
        OnRoomChanged?.Invoke();
    }

    /// <summary>Different room numbers in playing order, always the same for a level.</summary>
    public static List<int> GetRandomRooms(int level)
    {
        // A seeded Random is Knuth's subtractive generator. Every level depends on its exact output, so a test pins it.
        var random = new Random(level);
        var candidates = Enumerable.Range(1, Rooms).ToList();
        var rooms = new List<int>();
        while (rooms.Count < NumRoomsInDungeon)
        {
            rooms.Add(candidates[random.Next(0, candidates.Count)]);
            candidates.Remove(rooms[^1]);
        }

        return rooms;
    }

    public static string RoomPath(int number) => $"Rooms/Dungeon_{number:00}";

    public List<int> GetRandomRooms() => GetRandomRooms(CurrentLevel);

    public void FinishLevel() => _record.ChangeValue(data => data.CurrentLevel++);
}

/// <summary>The saved dungeon level.</summary>
public sealed class DungeonData : Data, ISaveSteps
{
    public int CurrentLevel;

    void ISaveSteps.AfterLoad()
    {
        // The last integer is no level either, because none could follow it.
        if (CurrentLevel is < 0 or int.MaxValue)
        {
            throw new FormatException($"{CurrentLevel} is not a level of the dungeon.");
        }
    }
}
