using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Analytics;

/// <summary>Stands in for the main analytics service; nothing leaves the player's machine.</summary>
public sealed class LocalMainAnalytics(AnalyticsFile file) : IMainAnalytics
{
    public bool Verbose { get; set; }

    /// <summary>On from the outset, so that events which come before start-up are kept.</summary>
    public bool CollectionEnabled { get; set; } = true;

    public void Prepare(Action<AnalyticsStatus> done) => AnswerLater(done).Forget();

    public void Record(string name, IReadOnlyList<AnalyticsField> fields)
    {
        if (CollectionEnabled)
        {
            file.Append("main", name, fields);
        }
    }

    private async Task AnswerLater(Action<AnalyticsStatus> done)
    {
        await GameTime.NextFrame();
        done(file.IsFailing ? AnalyticsStatus.Unavailable : AnalyticsStatus.Available);
    }
}
