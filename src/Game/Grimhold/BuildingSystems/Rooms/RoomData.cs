using Infrastructure.DataBaseAdapters;

namespace Grimhold.BuildingSystems;

/// <summary>The saved level of a room, or of one of its ladders.</summary>
public sealed class RoomData : LevelData;

/// <summary>Keeps a room's level under its key.</summary>
public sealed class RoomDBAdapter(string key, IDataStorageService storage) : DBAdapterWithKey<RoomData>(key, storage);

/// <summary>Keeps the level of a ladder of hero parameters.</summary>
public sealed class RoomParamsDbAdapter(string key, IDataStorageService storage) : DBAdapterWithKey<RoomData>(key, storage);
