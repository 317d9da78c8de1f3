/*
 * Wraps a navigation agent with two speeds, a default set once by Init and a modifier set on
 * demand, and IsDefaultSpeed tells which one is in force. Both Change methods write the flag and
 * Agent.Speed together; setting the flag alone would leave the agent at its old speed.
 */
using Quorrel.Engine.Navigation;

namespace Grimhold.Movement;

/// <summary>A character's navigation agent and the speeds it is run at.</summary>
public struct NavmeshMovementComponent
{
    public NavigationAgent Agent;
    public bool IsDefaultSpeed;

    public float ModifierSpeed { get; private set; }

    public float DefaultSpeed { get; private set; }

    public readonly float Speed => IsDefaultSpeed ? DefaultSpeed : ModifierSpeed;

    /// <summary>
    /// An agent off the ground counts as stopped, and its own flag is then not read.
    /// </summary>
    public readonly bool IsStopped => !Agent.IsOnGround || Agent.IsStopped;

    public readonly Vector3 Position => Agent.Transform.Position;

    public readonly Vector3 Velocity => Agent.Velocity;

    /// <summary>The value give or take a tenth, so that a crowd does not march in step.</summary>
    public static float Random(float value) => GameRandom.Range(value * 0.9f, value * 1.1f);

    public void Init(NavigationAgent agent, float maxSpeed, bool isRandomize)
    {
        Agent = agent;
        // Rolled once here and then kept: a maxSpeed of 4 gives a default between 3.6 and 4.4.
        DefaultSpeed = isRandomize ? Random(maxSpeed) : maxSpeed;
        ChangeToDefaultSpeed();
    }

    public readonly void SetDestination(Vector3 point) => Agent.SetDestination(point);

    public readonly void Stop() => Agent.Stop();

    public readonly void MoveByVelocity(Vector3 offset) => Agent.Move(offset);

    public void ChangeToDefaultSpeed()
    {
        IsDefaultSpeed = true;
        Agent.Speed = DefaultSpeed;
    }

    /// <summary>
    /// With random set, each call rolls anew, so repeated calls with one speed make the agent's
    /// pace waver.
    /// </summary>
    public void ChangeModifierSpeed(float speed, bool random)
    {
        ModifierSpeed = random ? Random(speed) : speed;
        IsDefaultSpeed = false;
        Agent.Speed = ModifierSpeed;
    }
}
