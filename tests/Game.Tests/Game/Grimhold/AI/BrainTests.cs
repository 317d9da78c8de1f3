/*
 * Runs the brain's factory, think and execute systems by hand over a bare entity world and
 * compares the calls that recorded actions leave in a shared list. GiveBrain installs a brain by
 * command and fills its actions with scores that the test controls, and Think then asks for one
 * more decision. GiveBrain has to come first, since Think only adds a command and steps the
 * systems. The pet test skips the brain and asks a consideration for its score directly.
 */
using Grimhold.AI;
using Grimhold.AI.HighAi;
using Grimhold.Pet;
using Quorrel.Engine.Entities;

namespace Grimhold.Tests.AI;

public sealed class BrainTests
{
    private readonly EntityWorld _world = new();
    private readonly List<string> _calls = [];
    private readonly SystemGroup _group;
    private readonly int _entity;

    public BrainTests()
    {
        _group = new SystemGroup(_world)
            .Add(new AiBrainFactorySystem()).Add(new AiBrainThinkSystem(false)).Add(new AiBrainExecuteSystem()).Init();
        _entity = _world.NewEntity();
        _world.Pool<HighAiComponent>().Add(_entity);
    }

    /// <summary>
    /// Two factors of 0.5 must combine to more than 0.34 and at most 0.35, so neither their product
    /// 0.25 nor their mean 0.5 would pass both rows. In the second row an action without
    /// considerations must not beat a score of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4f }, new[] { 0.7f }, new[] { 0.7f }, "run 1")]
    [InlineData(new[] { 0f }, new[] { 0f, 1f }, new float[0], "run 0")]
    [InlineData(new[] { 0.34f }, new[] { 0.5f, 0.5f }, new[] { 0.1f }, "run 1")]
    [InlineData(new[] { 0.35f }, new[] { 0.5f, 0.5f }, new[] { 0.1f }, "run 0")]
    public void The_best_action_wins_with_ties_to_the_earliest(float[] first, float[] second, float[] third, string expected)
    {
        GiveBrain(first, second, third);

        Think();

        Assert.Equal(expected, _calls[^1]);
    }

    [Fact]
    public void An_action_is_ended_only_when_another_action_or_another_brain_takes_over()
    {
        // The array itself is captured by the consideration, so writing to it later changes the
        // score of a brain already installed.
        float[] urge = [0];
        GiveBrain([0.5f], urge);

        Think();
        urge[0] = 1;
        Think();
        GiveBrain([1], [0]);

        // GiveBrain gives "run 0", the first Think repeats it, the second switches to action 1,
        // and the new brain ends that one before running its own.
        Assert.Equal(["run 0", "run 0", "end 0", "run 1", "end 1", "run 0"], _calls);
    }

    [Fact]
    public void A_brain_far_from_the_hero_keeps_its_thought_for_later()
    {
        GiveBrain([1]);
        _world.Pool<HighAiComponent>().Remove(_entity);
        Think();
        Assert.Single(_calls);

        // No new command is added here: the one left by Think has to be still waiting.
        _world.Pool<HighAiComponent>().Add(_entity);
        _group.Run();

        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void The_dogs_urge_to_follow_comes_from_its_nearest_follow_point_and_ends_with_its_owner()
    {
        using var runtime = new Runtime();
        var owner = _world.NewEntity();
        _world.Pool<PetZoneNearPlayerComponent>().Add(owner, new(At(0), [At(-9), At(4)]));
        _world.Pool<PetBrainComponent>().Add(_entity, new(owner, At(30)));
        var urge = new OwnerDistanceConsiderationFactory().Create(new EcsEntityArgs(_group, _entity));
        // The pet stands at 30, so the follow point at 4 is 26 away and the one at -9 is 39 away.
        Assert.Equal(0.45, urge.ScoreConsideration(), 0.001);

        _world.Delete(owner);

        Assert.Equal(0, urge.ScoreConsideration());
    }

    private static Transform At(float x)
    {
        var point = new SceneObject("Point").Transform;
        point.Position = new Vector3(x, 0, 0);
        return point;
    }

    private void GiveBrain(params float[][] scores)
    {
        var config = new AiBrainConfig { ActionConfigs = [.. scores.Select((_, index) => new RecordedAction(index, _calls))] };
        _world.Pool<BrainInitCommand>().Add(_entity).Config = config;
        // The factory must build the BrainComponent before considerations can be attached. The
        // same run also thinks, with all actions still without scores, and so records a call of
        // its own.
        _group.Run();
        foreach (var (action, factors) in _world.Pool<BrainComponent>().Get(_entity).Actions.Zip(scores))
        {
            action.Considerations.AddRange(factors.Select((_, i) => new ConsiderationComponent("Given", () => factors[i])));
        }
    }

    private void Think()
    {
        _world.Pool<BrainThinkCommand>().Add(_entity);
        _group.Run();
    }

    private sealed class RecordedAction(int index, List<string> calls) : ActionConfig
    {
        public override void Execute(EcsEntityArgs args) => calls.Add($"run {index}");

        public override void Dispose(EcsEntityArgs args) => calls.Add($"end {index}");
    }
}
