namespace Infrastructure.Factories;

/// <summary>Makes commands that turn a transform.</summary>
public sealed class CommandTweenerFactory
{
    public CommandLookAt CreateLookAt(Transform subject, Transform model, float duration) => new(subject, model, duration);

    public CommandLookTransform CreateLookTransform(Transform subject, Transform target, float duration) => new(subject, target, duration);
}

/// <summary>Turns a transform to face the way that another does.</summary>
public sealed class CommandLookAt(Transform subject, Transform model, float duration) : IDisposable
{
    private Tween? _tween;

    public void Execute(Action onComplete) =>
        _tween = subject.TweenRotation(Maths.Facing(model.Forward), duration).Eased(Ease.Linear).OnComplete(onComplete);

    public void Dispose() => _tween?.Kill();
}

/// <summary>Turns a transform, level, towards another.</summary>
public sealed class CommandLookTransform(Transform subject, Transform target, float duration)
{
    public void Execute(Action onComplete) =>
        subject.TweenRotation(Maths.Facing((target.Position - subject.Position).Flat()), duration)
            .Eased(Ease.Linear).OnComplete(onComplete);
}
