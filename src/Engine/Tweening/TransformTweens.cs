/*
 * Animates a transform's position, scale or rotation over time. Each extension method builds a
 * PoseTween and passes it through Add, which lists it with the current runtime's runner and binds
 * it to the transform's owner; nothing moves until the runner advances it. The base Tween then
 * calls Begin once, after any delay, to read the starting pose, and Show on each step to write the
 * blended one. Rotation keeps its ends in quaternion fields, the other parts in vector fields.
 */
namespace Quorrel.Engine.Tweening;

/// <summary>Tweens of a pose. Each ends with the transform's object.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, double seconds) =>
        Add(new PoseTween(transform, PoseTween.Part.Position, to, seconds));

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, double seconds) =>
        Add(new PoseTween(transform, PoseTween.Part.LocalPosition, to, seconds));

    public static Tween TweenScale(this Transform transform, Vector3 to, double seconds) =>
        Add(new PoseTween(transform, PoseTween.Part.Scale, to, seconds));

    public static Tween TweenScale(this Transform transform, float to, double seconds) => transform.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Slerp takes the shorter way round, so an end 270 degrees on is reached by turning 90 degrees
    /// the other way.
    /// </summary>
    public static Tween TweenRotation(this Transform transform, Quaternion to, double seconds) =>
        Add(new PoseTween(transform, to, seconds));

    /// <summary>Hops to a world position in arcs of the given height.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, double seconds, int hops = 1) =>
        Add(new PoseTween(transform, PoseTween.Part.Position, to, seconds, height, hops)).Eased(Ease.Linear);

    /// <summary>
    /// Binding to the owner makes the tween inactive once that is destroyed, so the runner drops it
    /// before it writes to the transform again.
    /// </summary>
    private static Tween Add(PoseTween tween) => Runtime.Current.Tweens.Add(tween).BoundTo(tween.Transform.Owner);

    /// <summary>
    /// One part of a pose on its way from where it is at the first update to an end, as a value tween of it would go, but with no
    /// getter, setter and closure of its own: pickups, flying units and knocks make many of these a second.
    /// </summary>
    private sealed class PoseTween : Tween
    {
        private readonly Part _part;
        private readonly Vector3 _to;
        private readonly Quaternion _turnTo;
        private readonly float _height;
        /// <summary>
        /// Zero means a straight path without arcs; only TweenJump passes another value.
        /// </summary>
        private readonly int _hops;
        private Vector3 _from;
        private Quaternion _turnFrom;

        public PoseTween(Transform transform, Part part, Vector3 to, double seconds, float height = 0, int hops = 0)
        {
            (Transform, _part, _to, _height, _hops) = (transform, part, to, height, hops);
            Duration = Math.Max(0, seconds);
        }

        /// <summary>
        /// Rotation must come through here: the other constructor leaves _turnTo at its default,
        /// which is no valid rotation.
        /// </summary>
        public PoseTween(Transform transform, Quaternion to, double seconds)
        {
            (Transform, _part, _turnTo) = (transform, Part.Rotation, to);
            // A negative length becomes zero, and such a tween goes to its end on its first step.
            Duration = Math.Max(0, seconds);
        }

        public enum Part
        {
            Position,
            LocalPosition,
            Scale,
            Rotation,
        }

        public Transform Transform { get; }

        /// <summary>
        /// Loops reuse the start read here; Restart makes the base class call this again.
        /// </summary>
        protected override void Begin()
        {
            switch (_part)
            {
                case Part.Position:
                    _from = Transform.Position;
                    break;
                case Part.LocalPosition:
                    _from = Transform.LocalPosition;
                    break;
                case Part.Scale:
                    _from = Transform.LocalScale;
                    break;
                default:
                    _turnFrom = Transform.Rotation;
                    break;
            }
        }

        protected override void Show(double time, bool atEnd)
        {
            if (_part == Part.Rotation)
            {
                // The ends are written exactly, free of rounding in the curve. Testing time <= 0
                // first also keeps a zero-length tween, when played backwards, from dividing by
                // its Duration in Share.
                Transform.Rotation = atEnd ? _turnTo : time <= 0 ? _turnFrom : Quaternion.Slerp(_turnFrom, _turnTo, Share(time));
                return;
            }

            var value = atEnd ? _to : time <= 0 ? _from : Blend(Share(time));
            switch (_part)
            {
                case Part.Position:
                    Transform.Position = value;
                    break;
                case Part.LocalPosition:
                    Transform.LocalPosition = value;
                    break;
                // Only Scale gets here, since Rotation has returned above.
                default:
                    Transform.LocalScale = value;
                    break;
            }
        }

        /// <summary>
        /// Ease is the tween's own setting, read at each step. Back and elastic curves can give
        /// less than 0 or more than 1, and Lerp, which does not clamp, then carries the value past
        /// its ends.
        /// </summary>
        private float Share(double time) => Ease.At((float)(time / Duration));

        private Vector3 Blend(float amount)
        {
            if (_hops == 0)
            {
                return Vector3.Lerp(_from, _to, amount);
            }

            // Progress within the current hop, from 0 up to 1. With two hops, an amount of 0.25
            // gives 0.5, the top of the first arc, and 0.5 gives 0, back on the straight line.
            var hop = amount * _hops % 1;
            // hop * (1 - hop) peaks at 0.25, so the factor 4 makes the top of each arc exactly
            // _height above the line.
            return Vector3.Lerp(_from, _to, amount) + Maths.Up * (4 * _height * hop * (1 - hop));
        }
    }
}
