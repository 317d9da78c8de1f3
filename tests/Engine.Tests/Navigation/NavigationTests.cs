using Quorrel.Engine.Cameras;
using Quorrel.Engine.Navigation;

namespace Quorrel.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public NavigationTests() => Place(new WalkableArea { Size = new Vector2(60, 40) });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_on_a_taut_route_and_stops_at_its_destination()
    {
        Place(new NavigationObstacle { Points = [new(0, -6), new(0, 6)], Width = 0.2f });
        var agent = Place(new NavigationAgent { Speed = 5 }, -8, 0);

        agent.Destination = new Vector3(8, 0, 0);
        Run(4.5f, () => Assert.True(agent.IsOnGround));

        Assert.Equal(0, Vector3.Distance(agent.Transform.Position, agent.Destination), 0.05);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_destination_and_a_teleported_one_forgets_it()
    {
        var agent = Place(new NavigationAgent { Speed = 5 });
        var goal = agent.Destination = new Vector3(25, 0, 0);
        Run(1);
        Assert.Equal(5, agent.Velocity.X, 0.01);

        agent.Stop();
        var stoppedAt = agent.Transform.Position;
        Run(1);
        Assert.Equal((stoppedAt, Vector3.Zero, goal), (agent.Transform.Position, agent.Velocity, agent.Destination));

        agent.Destination = goal;
        Run(1);
        Assert.Equal(5, agent.Velocity.X, 0.01);

        agent.Enabled = false;
        var elsewhere = agent.Transform.Position = new Vector3(-20, 0, 10);
        agent.Enabled = true;
        Run(1);
        Assert.Equal(elsewhere, agent.Transform.Position);
    }

    [Fact]
    public void A_closed_gate_holds_an_agent_at_the_wall_until_it_opens()
    {
        Place(new NavigationObstacle { Points = [new(5, 1), new(5, 6), new(-5, 6), new(-5, -6), new(5, -6), new(5, -1)], Width = 0.4f });
        var gate = Place(new NavigationObstacle { Size = new Vector2(0.4f, 2) }, 5, 0);
        var agent = Place(new NavigationAgent { Speed = 8 }, 12, 10);

        agent.Destination = new Vector3(-4, 0, 0);
        Run(5);
        Assert.False(_runtime.Navigation.FindPath(agent.Transform.Position, agent.Destination, []));
        Assert.InRange(agent.Transform.Position.X, -5.8f, -5.5f);

        gate.Owner.Active = false;
        Run(6);
        Assert.Equal(0, Vector3.Distance(agent.Transform.Position, agent.Destination), 0.05);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    [InlineData(70)]
    public void An_offset_into_a_slanted_wall_slides_along_it_evenly(float yaw)
    {
        var wall = Place(new NavigationObstacle { Size = new Vector2(1, 50) });
        wall.Transform.Rotation = Maths.Euler(0, yaw, 0);
        var agent = Place(new NavigationAgent());
        agent.Transform.Position = wall.Transform.Right * 0.9f;
        var along = wall.Transform.Forward * 0.1f;

        for (var i = 0; i < 100; i++)
        {
            var before = agent.Transform.Position;
            agent.Move(along - wall.Transform.Right * 0.1f);
            Assert.Equal(0, Vector3.Distance(before + along, agent.Transform.Position), 0.01);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(-0.1f)]
    [InlineData(-0.3f)]
    public void A_hand_steered_agent_that_meets_a_post_or_a_corner_head_on_steps_round_it(float miss)
    {
        Place(new NavigationObstacle { Radius = 0.25f }, 0, 4);
        Place(new NavigationObstacle { Size = new Vector2(3, 1.6f) }, 0, -4);
        Place(new NavigationObstacle { Points = [new(0, 10), new(0, 18)], Width = 0.8f });

        // A post's middle, a box's corner with its side running on past it, and the end of a fence: each is passed at nearly full pace.
        foreach (var (target, passed) in new[] { (new Vector3(0, 0, 4), 1f), (new Vector3(-1.5f, 0, -3.2f), 4f), (new Vector3(0, 0, 10), 1f) })
        {
            var agent = Place(new NavigationAgent(), target.X - 3, target.Z + miss);
            var steps = (int)((3 + passed) / 0.1f * 1.25f);
            for (var step = 0; step < steps && agent.Transform.Position.X < target.X + passed; step++)
            {
                agent.Move(new Vector3(0.1f, 0, 0));
            }

            Assert.True(agent.Transform.Position.X >= target.X + passed, $"It stopped at {agent.Transform.Position}, by {target}.");
            agent.Owner.Destroy();
        }
    }

    [Fact]
    public void A_hand_steered_agent_pressed_head_on_against_a_long_wall_stays_where_it_is()
    {
        Place(new NavigationObstacle { Size = new Vector2(1, 20) }, 1, 0);
        var agent = Place(new NavigationAgent(), -0.1f, 0.05f);

        for (var step = 0; step < 60; step++)
        {
            agent.Move(new Vector3(0.1f, 0, 0));
        }

        Assert.Equal(0, Vector3.Distance(agent.Transform.Position, new Vector3(0.1f, 0, 0.05f)), 0.02);
    }

    [Fact]
    public void A_hand_steered_agent_pushed_a_little_askew_at_a_fence_is_led_along_it_round_the_end_it_leans_towards()
    {
        // A fence 8 long, whose ends lie farther from its middle than a post's way round is looked for, and a long wall beyond it.
        Place(new NavigationObstacle { Points = [new(0, -4), new(0, 4)], Width = 0.3f }, 1, 0);
        Place(new NavigationObstacle { Size = new Vector2(1, 20) }, 1, 20);

        // As a drag on the stick is, a few degrees off square: round the end it leans to, even the farther one. Square to the fence,
        // or at the long wall, it stays.
        foreach (var (z, lean, passes) in new[] { (0f, 0.06f, true), (0.5f, -0.06f, true), (-0.5f, 0.06f, true), (0f, 0f, false), (20f, 0.06f, false) })
        {
            var agent = Place(new NavigationAgent(), 0, z);
            var push = Vector3.Normalize(new Vector3(1, 0, lean)) * 0.1167f;
            for (var step = 0; step < 120; step++)
            {
                agent.Move(push);
            }

            var end = agent.Transform.Position;
            Assert.True(end.X > 1.5f == passes && (passes || float.Abs(end.Z - z) < 1), $"From z {z} leaning {lean} it ended at {end}.");
            agent.Owner.Destroy();
        }
    }

    [Fact]
    public void A_hand_steered_agent_pressed_at_a_wall_steps_round_its_end_from_farther_on_the_side_the_camera_looks_towards()
    {
        Place(new NavigationObstacle { Size = new Vector2(1, 20) }, 1, 0);
        var camera = Place(new SceneCamera(), 0, 20);
        camera.Transform.Rotation = Maths.Euler(50, 180, 0);
        Assert.True(camera.Transform.Forward.Z < -0.5f);

        // 3.3 m from either end of the wall: beyond the end that lies up the screen, towards the end that lies down it.
        foreach (var (z, passes) in new[] { (-6.7f, true), (6.7f, false) })
        {
            var agent = Place(new NavigationAgent(), -0.1f, z);
            for (var step = 0; step < 80; step++)
            {
                agent.Move(new Vector3(0.1f, 0, 0));
            }

            Assert.True(agent.Transform.Position.X > 1.5f == passes, $"From z {z} it ended at {agent.Transform.Position}.");
            agent.Owner.Destroy();
        }
    }

    [Theory]
    [InlineData(0.55f, 0.45f)]
    [InlineData(0.65f, 0.35f)]
    [InlineData(0.85f, 0.15f)]
    public void A_hand_steered_agent_walking_along_a_wall_steps_round_a_round_prop_standing_too_near_it_to_pass(float radius, float gap)
    {
        // The wall's face is the line z = 0; the prop leaves a gap narrower than the agent between itself and the wall.
        Place(new NavigationObstacle { Size = new Vector2(40, 2) }, 0, -1);
        Place(new NavigationObstacle { Radius = radius }, 0, gap + radius);

        // Straight along the wall, as keys steer; a hair askew either way and well into the wall, as a drag on the stick does; at 45
        // degrees into the wall, as two keys held together; from both ends.
        foreach (var (from, slant) in new[] { -1, 1 }.SelectMany(from => new[] { 0, 0.05f, -0.05f, -0.3f, -1 }.Select(slant => (from, slant))))
        {
            var agent = Place(new NavigationAgent(), from * 4, 0.45f);
            var stride = new Vector3(-from, 0, slant) * 0.1f;
            for (var step = 0; step < 150 && agent.Transform.Position.X * from > -3; step++)
            {
                agent.Move(stride);
            }

            Assert.True(agent.Transform.Position.X * from <= -3, $"From {4 * from} along the wall with {stride} it stopped at {agent.Transform.Position}.");
            agent.Owner.Destroy();
        }
    }

    [Theory]
    [InlineData(0.55f, 0.45f)]
    [InlineData(0.65f, 0.35f)]
    public void A_hand_steered_agent_pushed_at_a_slant_into_a_wall_beside_a_prop_standing_on_it_steps_round_the_prop(float radius, float gap)
    {
        // The wall's face is the line z = 0, square to the view as walls are; the prop leaves a gap narrower than the agent by it.
        Place(new NavigationObstacle { Size = new Vector2(40, 2) }, 0, -1);
        Place(new NavigationObstacle { Radius = radius }, 0, gap + radius);
        var camera = Place(new SceneCamera(), 0, 20);
        camera.Transform.Rotation = Maths.Euler(50, 180, 0);

        // As two keys held together push, from 1.5 to 3.5 off the wall, on lines that meet the wall before the prop, at it, or
        // just past it, from both sides: each goes on along the wall past the prop.
        foreach (var (from, off, miss) in new[] { -1, 1 }.SelectMany(from => new[] { 1.5f, 2.5f, 3.5f }.SelectMany(off =>
            new[] { -1.2f, -0.6f, 0, 0.4f }.Select(miss => (from, off, miss)))))
        {
            var agent = Place(new NavigationAgent(), from * (off + miss), off);
            var stride = Vector3.Normalize(new Vector3(-from, 0, -1)) * 0.1f;
            for (var step = 0; step < 150 && agent.Transform.Position.X * from > -3; step++)
            {
                agent.Move(stride);
            }

            Assert.True(agent.Transform.Position.X * from <= -3, $"From {from * (off + miss)}, {off} with {stride} it stopped at {agent.Transform.Position}.");
            agent.Owner.Destroy();
        }
    }

    [Fact]
    public void A_hand_steered_agent_pushed_at_a_slant_into_a_corner_stays_in_it()
    {
        // A room 9 by 7 with its door in the wall nearest the viewer, its walls square to the view: the inner faces are x = -22.3
        // and -13.7, z = -16.3.
        Place(new NavigationObstacle { Points = [new(1.4f, 3.5f), new(4.5f, 3.5f), new(4.5f, -3.5f), new(-4.5f, -3.5f), new(-4.5f, 3.5f), new(-1.4f, 3.5f)], Width = 0.4f }, -18, -13);
        var camera = Place(new SceneCamera(), -18, 7);
        camera.Transform.Rotation = Maths.Euler(50, 180, 0);

        // As two keys held together push, into either far corner, meeting either wall first and sliding along it into the corner:
        // he stays there, and does not walk out along the other wall and back.
        foreach (var (x, z, across) in new[] { (-21f, -14f, -1), (-20f, -15f, -1), (-15f, -14f, 1), (-16f, -15f, 1) })
        {
            var agent = Place(new NavigationAgent(), x, z);
            var walked = 0f;
            for (var step = 0; step < 150; step++)
            {
                var before = agent.Transform.Position;
                agent.Move(Vector3.Normalize(new Vector3(across, 0, -1)) * 0.1167f);
                walked += step >= 90 ? Vector3.Distance(before, agent.Transform.Position) : 0;
            }

            var end = agent.Transform.Position;
            Assert.True(Vector3.Distance(end, new Vector3(-18 + across * 3.9f, 0, -15.9f)) < 0.3f && walked < 0.2f, $"From {x}, {z} it ended at {end}, walking {walked} in its last 60 steps.");
            agent.Owner.Destroy();
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(18)]
    [InlineData(72)]
    public void A_hand_steered_agent_dragged_off_square_into_a_corner_comes_to_rest_there(float off)
    {
        // The inside of a palisade's corner. A drag is seldom square to a wall: nearly square, he slides slowly along it into the
        // corner, nearly along it, fast; either way he stands still there, where each wall's push out carried him a little way back
        // along the other, and he rocked to and fro as long as he was pushed.
        Place(new NavigationObstacle { Points = [new(20, 3), new(20, 12), new(12, 12)], Width = 0.8f });
        var agent = Place(new NavigationAgent(), 16, 9);
        var push = Maths.Euler(0, -off, 0).Rotate(new Vector3(0.1167f, 0, 0));
        var walked = 0f;
        for (var step = 0; step < 300; step++)
        {
            var before = agent.Transform.Position;
            agent.Move(push);
            walked += step >= 240 ? Vector3.Distance(before, agent.Transform.Position) : 0;
        }

        var end = agent.Transform.Position;
        Assert.True(Vector3.Distance(end, new Vector3(19.2f, 0, 11.2f)) < 0.6f && walked < 0.05f, $"It ended at {end}, walking {walked} in its last 60 steps.");
    }

    [Fact]
    public void A_hand_steered_agent_in_a_dead_end_behind_something_wide_is_let_out_the_way_it_came_but_not_through_a_long_wall()
    {
        // A stall 4.5 wide with a wall 3 behind it and a crate closing the gap between them at one end.
        Place(new NavigationObstacle { Size = new Vector2(4.5f, 3) });
        Place(new NavigationObstacle { Size = new Vector2(40, 1) }, 0, -5);
        Place(new NavigationObstacle { Size = new Vector2(1.2f, 3) }, 2.85f, -3);

        // Pushed at the stall's back from the crate's end of the gap, farther from the open end than a post's way round is looked
        // for: out round the open end. Pushed at the long wall from the same place: nowhere to go.
        foreach (var (x, push, getsOut) in new[] { (1.6f, 0.1f, true), (0.6f, 0.1f, true), (1.6f, -0.1f, false) })
        {
            var agent = Place(new NavigationAgent(), x, -2.5f);
            for (var step = 0; step < 120; step++)
            {
                agent.Move(new Vector3(0, 0, push));
            }

            var end = agent.Transform.Position;
            Assert.True(getsOut ? end.Z > 0 : Vector3.Distance(end, new Vector3(x, 0, -4.1f)) < 0.15f, $"From x {x} pushed {push} it ended at {end}.");
            agent.Owner.Destroy();
        }
    }

    [Fact]
    public void A_long_offset_does_not_pass_through_a_thin_wall()
    {
        Place(new NavigationObstacle { Size = new Vector2(0.05f, 50) }, 0.25f, 0);
        var agent = Place(new NavigationAgent(), -3, 0);

        agent.Move(new Vector3(10, 0, 0));

        Assert.InRange(agent.Transform.Position.X, -0.3f, 0);
    }

    [Fact]
    public void A_room_placed_edge_to_edge_at_run_time_is_joined_to_the_ground()
    {
        Run(0.1f);
        var room = Place(new WalkableArea { Size = new Vector2(10, 3) }, 100, 0);
        Assert.False(_runtime.Navigation.FindPath(Vector3.Zero, new Vector3(38, 0, 0), []));

        room.Transform.Position = new Vector3(35, 0, 0);
        Run(0.1f);

        Assert.True(_runtime.Navigation.IsLineClear(Vector3.Zero, new Vector3(38, 0, 0)));
        Assert.False(_runtime.Navigation.IsWalkable(new Vector3(38, 0, 1.3f)));
    }

    [Fact]
    public void The_nearest_walkable_point_is_found_only_within_the_distance()
    {
        Place(new NavigationObstacle { Radius = 3 });

        Assert.False(_runtime.Navigation.TryFindNearest(new Vector3(1, 0, 0), 2, out _));
        Assert.True(_runtime.Navigation.TryFindNearest(new Vector3(1, 0, 0), 3, out var nearest));
        Assert.Equal(0, Vector3.Distance(nearest, new Vector3(3.4f, 0, 0)), 0.05);
    }

    [Fact]
    public void An_agent_steps_out_of_a_building_that_rises_on_top_of_it()
    {
        var agent = Place(new NavigationAgent(), 1, 0);

        Place(new NavigationObstacle { Size = new Vector2(6, 10) });
        Run(0.1f);

        Assert.Equal(3.4, agent.Transform.Position.X, 0.05);
    }

    [Fact]
    public void A_crowd_gathers_round_a_hand_steered_agent_without_shoving_it_or_merging()
    {
        var hero = Place(new NavigationAgent());
        var crowd = Enumerable.Range(0, 6).Select(i => Place(new NavigationAgent { StoppingDistance = 1.5f }, 6 + i, 0)).ToList();

        crowd.ForEach(agent => agent.Destination = Vector3.Zero);
        Run(8);

        Assert.Equal(Vector3.Zero, hero.Transform.Position);
        Assert.All(crowd, agent =>
        {
            Assert.InRange(agent.Transform.Position.Length(), 0.9f, 2.6f);
            Assert.Single(crowd, other => Vector3.Distance(other.Transform.Position, agent.Transform.Position) < 0.7f);
        });
    }

    private static T Place<T>(T component, float x = 0, float z = 0) where T : SceneComponent
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = new Vector3(x, 0, z);
        return owner.Add(component);
    }

    private void Run(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _runtime.Step(1 / 60f);
            eachFrame?.Invoke();
        }
    }
}
