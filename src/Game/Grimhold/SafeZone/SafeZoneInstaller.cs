using Quorrel.Engine.Rendering;

namespace Grimhold.SafeZone;

/// <summary>Holds the location's wild look. Where there is none, the hero is never in a safe zone.</summary>
public sealed class SafeZoneVolumeService(PostVolume volume)
{
    public PostVolume Volume => volume;
}

/// <summary>Gives a location its safe zones. It must come before the entity worlds are built.</summary>
public sealed class SafeZoneInstaller : SceneInstaller
{
    [Authored] private PostVolume _wildVolume = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_wildVolume);
        Container.Bind<SafeZoneVolumeService>().Eager();
    }
}
