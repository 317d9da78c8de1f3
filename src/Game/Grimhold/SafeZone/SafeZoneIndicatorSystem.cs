using Quorrel.Engine.Rendering;

namespace Grimhold.SafeZone;

/// <summary>How far the hero's screen has faded to the look of the wild, from 0 to 1.</summary>
public record struct WildVolumeComponent(PostVolume WildVolume, float Value = 0);

/// <summary>Fades the wild look in outside the safe zones, and out again inside one.</summary>
public sealed class SafeZoneIndicatorSystem : IInitSystem, IRunSystem
{
    private const float FadeSeconds = 3;

    private EntityFilter _heroes = null!;
    private ComponentPool<SafeZoneDetectComponent> _safeZones = null!;
    private ComponentPool<WildVolumeComponent> _looks = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<SafeZoneDetectComponent>().With<WildVolumeComponent>().Build();
        _safeZones = group.World.Pool<SafeZoneDetectComponent>();
        _looks = group.World.Pool<WildVolumeComponent>();
    }

    public void Run()
    {
        foreach (int entity in _heroes)
        {
            ref var look = ref _looks.Get(entity);
            float change = GameTime.Delta / FadeSeconds;
            look.Value = Math.Clamp(look.Value + (_safeZones.Get(entity).Count > 0 ? -change : change), 0, 1);
            look.WildVolume.Weight = look.Value;
        }
    }
}
