/*
 * Raises every building to level 1, gives the workers 6 seconds to get going and then visits each
 * in turn with the camera. Pictures are named after the resource a worker extracts.
 */
using Grimhold.Hosting;
using Grimhold.Playtest.Building;
using Grimhold.Unit;
using Infrastructure.Containers.Base;
using InternalAssets;

namespace Grimhold.Playtest.Gallery;

/// <summary>Each worker at its work, with the panel over its head.</summary>
public sealed class WorkerShots : IGameShots
{
    public string Name => "Workers";

    public void Take(HeadlessHost host, Album album)
    {
        new Builder(host).RaiseAll(1);
        var camera = host.Game.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!;
        // With the target locked, the camera stays where it is put instead of going back to the
        // hero.
        camera.IsLockedTargetForPlayer = true;
        host.Run(6);
        foreach (var worker in host.Runtime.Scenes.FindAll<UnitView>())
        {
            camera.CameraTarget.Position = worker.Transform.Position;
            host.Run(1);
            album.Add($"{Name}/{worker.ExtractedResource.AssetName}", host.Runtime);
        }
    }
}
