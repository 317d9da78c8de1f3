/*
 * Each nested binding sets up the overlay for one kind of target in its constructor, then moves
 * the parts in Follow, which Update calls while the target exists. The base class records the
 * tweens played and the parts shown, so that Dispose can stop and hide them. The parts belong to
 * the view and are shared by the bindings, so one must be disposed before the next is built;
 * HighlightView.Bind keeps that order.
 */
namespace Quorrel.Modules.Scenarios.Highlights;

// A binding keeps the overlay's parts on one target. Every part is anchored to the middle of the screen.
public sealed partial class HighlightView
{
    private abstract class HighlightBinding(HighlightView view, SceneObject target) : IDisposable
    {
        private const float FingerPace = 5;
        private const float HoleInset = 2;

        private readonly List<Tween> _tweens = [];
        private readonly List<SceneObject> _shown = [];

        protected HighlightView View => view;

        /// <summary>
        /// Canvas units per display pixel: a shorter side of 1080 units over 540 pixels gives 2. It
        /// is worked out on each use, so a change of display size is picked up.
        /// </summary>
        private static float UnitsPerPixel => Canvas.ShorterSide / float.Min(Runtime.Current.Display.Width, Runtime.Current.Display.Height);

        public void Update()
        {
            // A target may be destroyed while it is highlighted; the parts then stay where they
            // were until the binding is disposed.
            if (target.Exists())
            {
                Follow();
            }
        }

        public virtual void Dispose()
        {
            _tweens.ForEach(tween => tween.Kill());
            _shown.ForEach(part => part.Active = false);
        }

        protected abstract void Follow();

        /// <summary>
        /// Moves the origin to the middle before scaling: on a 1000 by 500 display the point (750,
        /// 250) becomes (250, 0), then canvas units.
        /// </summary>
        protected static Vector2 ToOverlay(Vector2 screenPoint) => (screenPoint - Runtime.Current.Display.Size / 2) * UnitsPerPixel;

        /// <summary>
        /// A looping tween has no end of its own, so one started without this list would run on
        /// after the binding.
        /// </summary>
        protected void Play(Tween tween) => _tweens.Add(tween.BoundTo(view));

        protected void Show(SceneComponent part)
        {
            // A killed pulse leaves the finger at the scale it had reached, so each showing starts
            // again from full size.
            part.Transform.LocalScale = Vector3.One;
            part.Owner.Active = true;
            _shown.Add(part.Owner);
        }

        /// <summary>Only a hard highlight dims the screen and keeps touches from everything but the target.</summary>
        protected void Dim(int alpha, bool isHard)
        {
            // Alpha comes in on a scale of 0 to 255, so 100 gives about 0.39.
            view._background.Alpha = alpha / 255f;
            view._background.Enabled = isHard;
            Show(view._background);
        }

        protected void OpenHole(Image shape)
        {
            (view._hole.Sprite, view._hole.Slice, view._hole.SliceScale) = (shape.Sprite, shape.Slice, shape.SliceScale);
            Show(view._hole);
            MoveHole(shape);
        }

        /// <returns>The middle of the hole.</returns>
        protected Vector2 MoveHole(Image shape)
        {
            var box = shape.Rect.ScreenBox;
            // The inset comes off each dimension once: a target of 200 by 80 units gets a hole of
            // 198 by 78.
            view._hole.Rect.Size = box.Size * UnitsPerPixel - new Vector2(HoleInset);
            return view._hole.Rect.AnchoredPosition = ToOverlay(box.Center);
        }

        protected void PulseFinger(float seconds, bool unscaled)
        {
            Show(view._finger);
            Play(view._finger.Transform.TweenScale(0.8f, seconds).Eased(Ease.Linear).Looping(yoyo: true).Unscaled(unscaled));
        }

        /// <summary>
        /// Covers a share of the remaining way: a tenth in a frame of 0.02 seconds, all of it from
        /// 0.2 seconds up, where the clamp prevents overshooting.
        /// </summary>
        protected void MoveFinger(Vector2 to, float seconds) =>
            view._finger.AnchoredPosition = Vector2.Lerp(view._finger.AnchoredPosition, to, Maths.Clamp01(seconds * FingerPace));
    }

    private sealed class BindImage : HighlightBinding
    {
        private readonly Image _target;

        public BindImage(HighlightView view, Image target, bool isHard) : base(view, target.Owner)
        {
            _target = target;
            Dim(100, isHard);
            OpenHole(target);
            PulseFinger(1, unscaled: true);
        }

        /// <summary>
        /// Unscaled time, as in the pulse, keeps the finger moving while game time stands still.
        /// </summary>
        protected override void Follow() => MoveFinger(MoveHole(_target), GameTime.UnscaledDelta);
    }

    private sealed class BindImageArrow : HighlightBinding
    {
        private readonly Image _target;
        private readonly UiRect _arrow;

        public BindImageArrow(HighlightView view, Image target, bool isHard, UiRect arrow) : base(view, target.Owner)
        {
            (_target, _arrow) = (target, arrow);
            Dim(150, isHard);
            OpenHole(target);
            Show(arrow);

            var image = arrow.Owner.GetInChildren<Image>() ?? throw new InvalidOperationException($"{arrow.Owner} holds no image.");
            // The arrow belongs to the view, so an earlier showing may have left its image partly
            // filled or faded.
            Rewind();
            // One round takes 2.7 seconds: 0.7 to fill, 1 to hold, 0.3 to fade and 0.7 out of
            // sight before the rewind.
            Play(Tweens.Sequence()
                .Then(Tweens.Value(0, 1, 0.7, fill => image.Fill = fill)).ThenWait(1)
                .Then(image.FadeTo(0, 0.3f)).ThenWait(0.7)
                .ThenCall(Rewind).Looping().Unscaled());

            void Rewind() => (image.Fill, image.Alpha) = (0, 1);
        }

        /// <summary>
        /// The arrow jumps straight to the hole's middle, without the finger's easing.
        /// </summary>
        protected override void Follow() => _arrow.AnchoredPosition = MoveHole(_target);
    }

    private sealed class BindSceneObject : HighlightBinding
    {
        private readonly IFocusable _target;

        public BindSceneObject(HighlightView view, IFocusable target) : base(view, target.Object)
        {
            _target = target;
            view._background.Alpha = 0;
            (target as FocusSceneObject)?.SetActiveHighlighter(true);
            PulseFinger(0.5f, unscaled: false);
            Play(Tweens.Value(1, 0.8f, 1, alpha => view._rawHole.Alpha = alpha).Eased(Ease.Linear).Looping(yoyo: true));
        }

        public override void Dispose()
        {
            base.Dispose();
            // Follow turns the ring on without Show, so the base class has no record of it and it
            // must be hidden here.
            View._rawHole.Owner.Active = false;
            (_target as FocusSceneObject)?.SetActiveHighlighter(false);
        }

        protected override void Follow()
        {
            // Projected again on each update, so the ring keeps up with movement of both the
            // target and the camera.
            var point = ToOverlay(View._camera.WorldToScreen(_target.Object.Transform.Position).AsVector2());
            View._rawHole.Owner.Active = true;
            View._rawHole.Rect.AnchoredPosition = point;
            MoveFinger(point, GameTime.Delta);
        }
    }

    private sealed class BindWorldUi : HighlightBinding
    {
        private readonly Image _target;

        public BindWorldUi(HighlightView view, Image target) : base(view, target.Owner)
        {
            _target = target;
            view._background.Alpha = 0;
            OpenHole(target);
            PulseFinger(1, unscaled: false);
        }

        /// <summary>
        /// Game time drives the finger here, so it halts when the world does.
        /// </summary>
        protected override void Follow() => MoveFinger(MoveHole(_target), GameTime.Delta);
    }
}
