namespace Quorrel.Engine.Services;

/// <summary>A named value of an analytics event: a text, an integer or a real number.</summary>
public readonly record struct AnalyticsField(string Name, object Value);

/// <summary>Whether an analytics service can run.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>The analytics service that takes free-form events. It accepts them before it has started, too.</summary>
public interface IMainAnalytics
{
    bool Verbose { get; set; }
    bool CollectionEnabled { get; set; }

    /// <summary>Checks what the service depends on, and answers in a later frame.</summary>
    void Prepare(Action<AnalyticsStatus> done);

    void Record(string name, IReadOnlyList<AnalyticsField> fields);
}
