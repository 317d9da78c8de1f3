using Dungeon.UI.LoadingScreen;

namespace Dungeon;

/// <summary>
/// Lays out the rooms of the saved level side by side and binds the level. It must come before the entity worlds' installer.
/// </summary>
public sealed class DungeonLevelInstaller : SceneInstaller
{
    public const float RoomSpacing = 35;

    [Authored] private LoadingScreenLayout _loadingScreen = null!;
    [Authored] private DungeonEnemiesConfig _enemiesConfig = null!;

    public List<DungeonRoomView> Rooms { get; private set; } = [];

    /// <summary>The saved level that is being played.</summary>
    public int Level { get; private set; }

    /// <summary>Logs the rooms of the first hundred levels.</summary>
    public static void CheckRooms()
    {
        for (var level = 0; level < 100; level++)
        {
            Log.Info($"{level}: {string.Concat(DungeonModelContext.GetRandomRooms(level).Select(room => $"{room:00} "))}");
        }
    }

    public override void InstallBindings()
    {
        Container.BindValue(_enemiesConfig);
        Level = Container.Resolve<DungeonModelContext>().CurrentLevel;
        Rooms = DungeonModelContext.GetRandomRooms(Level).ConvertAll(number =>
            Container.Copy(Content.Require<Template>(DungeonModelContext.RoomPath(number)), Transform).Require<DungeonRoomView>());
        Repack();

        Container.Bind<DungeonZombieGenerator>().Eager();
        Container.Bind<DungeonRewardGenerator>().Eager();
        Container.Bind<DungeonLevel>().Through(InstallDungeonLevel).Eager();
    }

    public void Repack()
    {
        foreach (var (index, room) in Rooms.Index())
        {
            room.Transform.Position = new Vector3(-RoomSpacing * index, 0, 0);
        }
    }

    private void InstallDungeonLevel(Container container)
    {
        container.BindValue(_loadingScreen);
        container.BindValue(Rooms);
        container.Bind<DungeonLevel>().AndInterfaces();
    }
}
