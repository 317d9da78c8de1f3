using Dungeon.UI;
using Dungeon.UI.LoadingScreen;
using Grimhold.Looting;
using Infrastructure.Components;
using Infrastructure.Installers;
using Infrastructure.Triggers;
using Infrastructure.VFX;

namespace Dungeon;

/// <summary>One run through the dungeon: from room to room, to a win or a defeat, and back to the base with the reward.</summary>
public sealed class DungeonLevel : IDisposable
{
    private const float SecondsBetweenRewards = 0.33f;
    private const float SecondsBeforeLeaving = 1;

    private readonly LoadingScreenLayout _loadingScreen;
    private readonly CommonUIContext _commonUIContext;
    private readonly GameModelContext _gameModelContext;
    private readonly DungeonModelContext _dungeonModelContext;
    private readonly DungeonRewardGenerator _rewardGenerator;
    private readonly PlayerBackpackWarehouse _backpack;
    private readonly IVFXService _vfxService;
    private List<ResourceValue>? _rewards;
    private bool _isClosing;

    public DungeonLevel(
        LoadingScreenLayout loadingScreen,
        CommonUIContext commonUIContext,
        GameModelContext gameModelContext,
        DungeonModelContext dungeonModelContext,
        Container container,
        DungeonRewardGenerator rewardGenerator,
        PlayerBackpackWarehouse backpack,
        IVFXService vfxService,
        DungeonZombieGenerator zombieGenerator,
        List<DungeonRoomView> roomViews)
    {
        _loadingScreen = loadingScreen;
        _commonUIContext = commonUIContext;
        _gameModelContext = gameModelContext;
        _dungeonModelContext = dungeonModelContext;
        _rewardGenerator = rewardGenerator;
        _backpack = backpack;
        _vfxService = vfxService;

        foreach (var view in roomViews)
        {
            var room = new DungeonRoom(view, container);
            room.Init(zombieGenerator.Generate(), view == roomViews[^1] ? zombieGenerator.GenerateBoss() : null);
            room.OnEnterPlayerToDoor += OnEnterPlayerToDoor;
            room.CheckDoor();
            Rooms.Add(room);
        }

        dungeonModelContext.SetRoom(0, Rooms[0]);
    }

    public List<DungeonRoom> Rooms { get; } = [];

    /// <summary>The index of the room that the hero is in, not the saved level.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Nothing could be fetched back from here, so a death spills nothing.</summary>
    public bool DropResourcesFromBackpack => false;

    /// <summary>A run ends once: a shot still in the air cannot turn a win into a defeat, nor a falling body a defeat into a win.</summary>
    public bool HasEnded => _rewards is not null;

    public void Dispose() => _dungeonModelContext.SetRoom(null);

    public void PlayerDied()
    {
        if (!HasEnded)
        {
            End<DungeonDefeatWindow>(isWin: false);
        }
    }

    /// <summary>Pays the reward, past the backpack's capacity, and returns to the base.</summary>
    public void CloseDungeon()
    {
        if (_rewards is null || _isClosing)
        {
            return;
        }

        _isClosing = true;
        PayAndLeave(_rewards).Forget();
    }

    private void OnEnterPlayerToDoor(Player player)
    {
        if (HasEnded)
        {
            return;
        }

        if (++CurrentLevel < Rooms.Count)
        {
            NextLevel(player).Forget();
        }
        else
        {
            Finish();
        }
    }

    private async Task NextLevel(Player player)
    {
        await _loadingScreen.Show();
        if (player.Exists())
        {
            Rooms[CurrentLevel].SetPlayer(player);
        }

        _dungeonModelContext.SetRoom(CurrentLevel, Rooms[CurrentLevel]);
        await _loadingScreen.Hide();
    }

    private void Finish()
    {
        _dungeonModelContext.FinishLevel();
        End<DungeonWinWindow>(isWin: true);
    }

    private void End<TWindow>(bool isWin) where TWindow : DungeonEndWindow
    {
        _rewards = _rewardGenerator.GenerateReward(isWin);
        _commonUIContext.CommonUIService.OpenWindow<DungeonWindowFactory<TWindow>>(
            new WindowContext(new DungeonWindowIntent(CloseDungeon, _rewards)), 0);
    }

    private async Task PayAndLeave(List<ResourceValue> rewards)
    {
        foreach (var reward in rewards)
        {
            _backpack.BackpackWarehouse.WarehouseService.AddToWarehouse(reward.ResourceConfig.GetKey(), reward.Value);
            _vfxService.BoomCoin(reward.ResourceConfig.GetKey(), (int)reward.Value);
            await GameTime.Delay(SecondsBetweenRewards, unscaled: true);
        }

        await GameTime.Delay(SecondsBeforeLeaving, unscaled: true);
        await _gameModelContext.MoveFromDungeonToMainScene();
    }
}
