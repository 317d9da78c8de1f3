namespace Grimhold.Tests;

public sealed partial class TestGame
{
    /// <summary>Runs frames that take no game time, until a real request has been answered.</summary>
    public TestGame WaitForNetwork(Func<bool> isAnswered)
    {
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Host.Step(0);
            return isAnswered();
        }, TimeSpan.FromSeconds(20)));
        return this;
    }
}
