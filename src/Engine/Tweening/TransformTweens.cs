namespace Quorrel.Engine.Tweening;

/// <summary>Tweens of a pose. Each ends with the transform's object.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, double seconds) =>
        Tweens.To(() => transform.Position, value => transform.Position = value, to, seconds).BoundTo(transform.Owner);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, double seconds) =>
        Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds).BoundTo(transform.Owner);

    public static Tween TweenScale(this Transform transform, Vector3 to, double seconds) =>
        Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).BoundTo(transform.Owner);

    public static Tween TweenScale(this Transform transform, float to, double seconds) => transform.TweenScale(new Vector3(to), seconds);

    public static Tween TweenRotation(this Transform transform, Quaternion to, double seconds) =>
        Tweens.To(() => transform.Rotation, value => transform.Rotation = value, to, seconds, Quaternion.Slerp).BoundTo(transform.Owner);

    /// <summary>Hops to a world position in arcs of the given height.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, double seconds, int hops = 1) =>
        Tweens.To(() => transform.Position, value => transform.Position = value, to, seconds, (from, end, amount) =>
        {
            var hop = amount * hops % 1;
            return Vector3.Lerp(from, end, amount) + Maths.Up * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear).BoundTo(transform.Owner);
}
