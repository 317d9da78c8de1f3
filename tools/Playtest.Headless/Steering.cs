using Grimhold.Characters;
using Grimhold.Hosting;
using Grimhold.Input;
using Infrastructure.EcsInfrastructure;
using Quorrel.Engine.Input;

namespace Grimhold.Playtest;

/// <summary>What the hero is steered with.</summary>
public enum SteeringDevice
{
    Pointer,
    Keys,
}

/// <summary>Steers the hero as a player does: by dragging the pointer or holding keys, and in no other way.</summary>
public sealed class Steering(HeadlessHost host, SteeringDevice device = SteeringDevice.Pointer)
{
    /// <summary>How far the pointer is dragged, as a share of the window's shorter side: more than a full tilt.</summary>
    private const float DragShare = 0.12f;

    /// <summary>The sine of half the angle between two of the keys' eight directions.</summary>
    private const float KeyThreshold = 0.383f;

    private const int FramesBetweenPlans = 10;
    private const float CornerRadius = 0.25f;

    private readonly List<Vector3> _corners = [];

    /// <summary>The living hero; null between a death and the next hero.</summary>
    public CharacterView? Hero =>
        host.Game.Resolve<EcsWorldsContextContainer>().MainWorld is { } world
            && world.Filter<JoystickControlComponent>().Build().TryGetFirst(out int hero)
            ? world.Pool<CharacterViewComponent>().Get(hero).CharacterView
            : null;

    /// <summary>Where a drag begins, and so where the stick floats to: clear of the hero and of the display's buttons.</summary>
    public Vector2 Grip => host.Runtime.Display.Size * 0.35f;

    /// <summary>Holds the stick towards a direction on the ground, and plays one frame.</summary>
    public void Push(Vector3 direction)
    {
        var input = host.Runtime.Input;
        var ahead = host.Game.Resolve<JoystickInputService>().ForwardOffset;
        var tilt = new Vector2(Vector3.Dot(direction, Vector3.Cross(Maths.Up, ahead)), Vector3.Dot(direction, ahead)).Normalized();
        var screen = host.Runtime.Display.Size;
        if (device == SteeringDevice.Keys)
        {
            input.Keys = KeyFor(tilt.X, Keys.Right, Keys.Left) | KeyFor(tilt.Y, Keys.Up, Keys.Down);
        }
        else
        {
            input.Pointer = input.PointerDown ? Grip + tilt * float.Min(screen.X, screen.Y) * DragShare : Grip;
            input.PointerDown = true;
        }

        host.Step();
    }

    public void Release()
    {
        host.Runtime.Input.Keys = Keys.None;
        host.Runtime.Input.PointerDown = false;
        host.Step();
    }

    /// <summary>Walks round the obstacles until the hero is within a distance of the place, then lets go.</summary>
    /// <returns>False if the time ran out or the hero died.</returns>
    public bool WalkTo(Vector3 place, float within = 0.4f, double seconds = 60)
    {
        var arrived = Approach(place, within, (int)(seconds / HeadlessHost.FrameSeconds));
        Release();
        return arrived;
    }

    /// <summary>Walks as <see cref="WalkTo"/> does for some frames at most, and keeps hold of the stick.</summary>
    public bool Approach(Vector3 place, float within, int frames)
    {
        var hero = Hero;
        bool IsThere() => hero is not null && Vector3.Distance(hero.Transform.Position.Flat(), place.Flat()) <= within;

        var frame = 0;
        for (; frame < frames && hero is { NavMeshAgent.IsLive: true } && !IsThere(); frame++)
        {
            var position = hero.Transform.Position;
            if (frame % FramesBetweenPlans == 0)
            {
                host.Runtime.Navigation.FindPath(position, place, _corners);
            }

            while (_corners.Count > 0 && Vector3.Distance(_corners[0], position) < CornerRadius)
            {
                _corners.RemoveAt(0);
            }

            Push((_corners.Count > 0 ? _corners[0] : place) - position);
        }

        // Time passes even when there is nowhere to go, so a caller can simply ask again.
        if (frame == 0)
        {
            Release();
        }

        return IsThere();
    }

    private static Keys KeyFor(float tilt, Keys positive, Keys negative) =>
        tilt > KeyThreshold ? positive : tilt < -KeyThreshold ? negative : Keys.None;
}
