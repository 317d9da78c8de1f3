namespace Quorrel.Engine.Navigation;

/// <summary>Works out how agents that overlap are nudged apart. A spatial hash keeps the cost to the pairs that are near.</summary>
internal sealed class Crowd
{
    /// <summary>At least the width of the widest agent.</summary>
    private const float CellSize = 2f;

    private const int Buckets = 4096;

    /// <summary>The share of an overlap that is undone in one second, were it not shrinking meanwhile.</summary>
    private const float Firmness = 20f;

    /// <summary>How much of a push turns into a step aside, so that walkers flow round whoever is in their way.</summary>
    private const float Sidestep = 0.7f;

    private readonly int[] _firstInBucket = new int[Buckets];
    private Member[] _members = new Member[64];

    public Vector2 PushOn(int index) => _members[index].Push;

    public void Separate(List<NavigationAgent> agents, float seconds)
    {
        if (_members.Length < agents.Count)
        {
            _members = new Member[agents.Count * 2];
        }

        Array.Fill(_firstInBucket, -1);
        var firmness = float.Min(1, Firmness * seconds);
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            var position = agent.Transform.Position.XZ();
            var (x, y) = ((int)float.Floor(position.X / CellSize), (int)float.Floor(position.Y / CellSize));
            _members[i] = new Member
            {
                Position = position,
                Heading = agent.Velocity.XZ(),
                Radius = agent.Radius,
                Give = agent.Give,
                Next = _firstInBucket[Bucket(x, y)],
            };

            // Each agent meets only those placed before it, so every pair is handled once.
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var other = _firstInBucket[Bucket(x + dx, y + dy)]; other >= 0; other = _members[other].Next)
                    {
                        PushApart(ref _members[i], ref _members[other], firmness);
                    }
                }
            }

            _firstInBucket[Bucket(x, y)] = i;
        }
    }

    private static int Bucket(int x, int y) => (x + y * 131) & (Buckets - 1);

    private static void PushApart(ref Member first, ref Member second, float firmness)
    {
        var offset = first.Position - second.Position;
        var room = first.Radius + second.Radius;
        var give = first.Give + second.Give;
        if (offset.LengthSquared() >= room * room || give <= 0)
        {
            return;
        }

        var distance = offset.Length();
        var away = distance > 1e-4f ? offset / distance : new Vector2(1, 0);
        var strength = (room - distance) * firmness / give;
        first.Push += Deflect(away, first.Heading) * (strength * first.Give);
        second.Push += Deflect(-away, second.Heading) * (strength * second.Give);
    }

    private static Vector2 Deflect(Vector2 away, Vector2 heading)
    {
        if (Vector2.Dot(away, heading) >= 0)
        {
            return away;
        }

        var side = new Vector2(-away.Y, away.X);
        return away + side * (Vector2.Dot(side, heading) < 0 ? -Sidestep : Sidestep);
    }

    private struct Member
    {
        public Vector2 Position;
        public Vector2 Heading;
        public Vector2 Push;
        public float Radius;
        public float Give;
        public int Next;
    }
}
