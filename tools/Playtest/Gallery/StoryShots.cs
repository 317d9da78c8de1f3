/*
 * Photographs two moments of the tutorial, each in a game started at the step its StoryFrom names.
 * OpeningShots lets the comics run by themselves and then walks the hero to the axe to finish the
 * first quest. WorkerTourShots prepares what its step needs and waits for the tutorial to move the
 * camera. Most pictures rest on timing, so a change in the length of a scene means changing the
 * runs here.
 */
using Grimhold.FTUE;
using Grimhold.Hosting;
using Grimhold.Looting;
using Grimhold.Playtest.Building;
using Grimhold.Playtest.Quests;
using Quorrel.Engine.Cameras;
using Quorrel.Modules.Description;

namespace Grimhold.Playtest.Gallery;

/// <summary>What a new player sees first: the comics, the steering hint, the first quest and its reward.</summary>
public sealed class OpeningShots : IGameShots
{
    public string Name => "Story/Opening";

    public string StoryFrom => Story.Beginning;

    public void Take(HeadlessHost host, Album album)
    {
        host.Run(4);
        // The pages are caught 4, 10 and 16 seconds after the start, and the steering hint follows
        // at 22.
        for (var page = 1; page <= 3; page++)
        {
            album.Add($"{Name}/Comics{page}", host.Runtime);
            host.Run(6);
        }

        album.Add($"{Name}/Steering", host.Runtime);
        var steering = new Steering(host);
        var axe = host.Game.Location!.Root.Find("WeaponPickups/Axe")!.Transform.Position;
        steering.WalkTo(axe, within: 4);
        album.Add($"{Name}/NearArrow", host.Runtime);
        steering.WalkTo(axe);
        // Reaching the axe completes the quest a little later, so the reward is timed from the
        // completion and not from the end of the walk.
        host.RunUntil(() => host.Game.Resolve<QuestPresenter>().QuestContext!.Model.IsCompleted, seconds: 5);
        host.Run(1.2);
        album.Add($"{Name}/Reward", host.Runtime);
        host.Run(4);
        album.Add($"{Name}/FarArrow", host.Runtime);
    }
}

/// <summary>The tutorial's look at the first worker.</summary>
public sealed class WorkerTourShots : IGameShots
{
    public string Name => "Story/Worker";

    public string StoryFrom => "scenario/UnlockStorageWood";

    public void Take(HeadlessHost host, Album album)
    {
        new Builder(host).Raise("WoodStorage");
        var backpack = host.Game.Resolve<PlayerBackpackWarehouse>().BackpackWarehouse.WarehouseService;
        backpack.AddToWarehouse(Content.Require<ResourceConfig>("Configs/ResourcesConfigs/StoneOre").GetKey(), 10);
        var view = host.Game.Location!.Root.Find("QuestSpots/WorkerView")!.Require<VirtualCamera>();
        // The tour's camera takes the view when its priority rises above 0, which marks the start
        // of the look at the worker.
        host.RunUntil(() => view.Priority > 0, seconds: 10);
        host.Run(4);
        album.Add(Name, host.Runtime);
    }
}
