namespace Grimhold.Buildings;

/// <summary>Lets an analytics event through at once, and then at most once in a period.</summary>
public sealed class DelayEvent(float period)
{
    private float _wait;

    public void Advance() => _wait -= GameTime.Delta;

    public bool TrySend()
    {
        if (_wait > 0)
        {
            return false;
        }

        _wait = period;
        return true;
    }
}
