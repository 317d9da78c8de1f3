/*
 * Checks conditions that tell their listeners when they change: a sequence that holds only while
 * its parts do, and one that watches a stored resource. Both are changed again after disposal, to
 * show that they have let go of their sources.
 */
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.SequenceLogicModule;

namespace Grimhold.Tests.Modules;

public sealed class SequenceLogicTests
{
    [Fact]
    public void A_sequence_answers_every_notification_and_can_be_refilled_after_disposal()
    {
        DirectLogic first = new(true), second = new(false);
        var sequence = new SequenceLogic();
        List<bool> answers = [];
        sequence.Add(first);
        sequence.Add(second);
        sequence.OnChangeAvailable += answers.Add;

        sequence.Check(true);
        // The value was true already, but setting it still brings an answer: false, as second does
        // not hold yet.
        first.SetValue(true);
        second.SetValue(true);
        sequence.Dispose();
        second.SetValue(false);
        sequence.Check(true);

        Assert.Equal([false, false, true], answers);
        Assert.True(sequence.IsAvailable);
    }

    [Fact]
    public void A_resource_condition_follows_its_record_until_it_is_disposed()
    {
        using var game = TestGame.Start();
        var storage = game.Resolve<IDataStorageService>();
        var condition = new ResourceLogic(storage, "gems", 30);
        Assert.False(condition.IsAvailable);

        // Exactly the 30 asked for is enough. The emptied record that follows disposal must leave
        // the answer true.
        storage.SetData("gems", new Resource { Value = 30 }, SaveMode.Save);
        condition.Dispose();
        storage.SetData("gems", new Resource(), SaveMode.Save);

        Assert.True(condition.IsAvailable);
    }
}
