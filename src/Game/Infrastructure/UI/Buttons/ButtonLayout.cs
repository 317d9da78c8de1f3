/*
 * Wraps the engine's button with a look and a press animation. Listeners are kept by the inner
 * button, while SetInteractable and SetSelected pass a state to the authored element groups.
 * Pointer events reach this component as well, and drive only the animation: a shrink on press,
 * then a swell and a return to rest on release. Derived buttons add content and reuse these
 * states.
 */
using Grimhold.RpgItems;
using Quorrel.Modules.SequenceLogicModule;

namespace Infrastructure.UI;

/// <summary>The shared button: a press animation, and looks for being interactable and being selected.</summary>
public partial class ButtonLayout : Layout, IPressHandler
{
    /// <summary>
    /// Split over the press: the shrink takes half, 0.075 seconds; the release waits a quarter and
    /// swells for a quarter, 0.0375 each.
    /// </summary>
    private const float ClickAnimDuration = 0.15f;

    [Authored] private Button _button = null!;
    [Authored] private bool useClickAnim = true;
    [Authored] private AnimationType animationType = AnimationType.scale;

    /// <summary>A button in a window needs this, or it does not animate under the pause.</summary>
    [Authored] private bool _ignoreAnimationTimeScale;

    /// <summary>A colour mode that is on beats the matching sprite mode.</summary>
    [Authored] private bool useInteractableMode = true;

    [Authored] private InteractableElements _interactableElements = new();
    [Authored] private bool useInteractableSpriteMode = true;
    [Authored] private bool useSelectableMode = true;
    [Authored] private bool useSelectableSpriteMode = true;
    [Authored] private List<Selector> _selectors = [];
    /// <summary>
    /// Uses the interactable element type, so its normal colour means selected and its disabled
    /// colour means not selected.
    /// </summary>
    [Authored] private InteractableElements _selectedElement = new();
    [Authored] private InteractableSpritesElements _interactableSpriteElement = new();
    [Authored] private InteractableSpritesElements _selectableSpriteElement = new();
    /// <summary>
    /// The share of full size that a press may move: at 0.15, the shrink goes to 0.925 and the
    /// swell to 1.075.
    /// </summary>
    [Authored] private Vector3 _punchScale = new(0.15f);

    public enum AnimationType
    {
        none = -1,
        scale = 0,
        moveDown = 1,
    }

    /// <summary>Conditions that users of the button attach to it. The button does not evaluate them.</summary>
    public List<SequenceLogic> InvokableList { get; } = [];

    public InteractableElements Interactable => _interactableElements;

    public InteractableElements Selected => _selectedElement;

    public InteractableSpritesElements InteractableSpriteElement => _interactableSpriteElement;

    /// <summary>
    /// Asked at each pointer event, so a button that is not interactable stays still even though
    /// the events still arrive.
    /// </summary>
    private bool Animates => useClickAnim && _button.Interactable;

    public void AddOnClickListener(Action listener) => _button.Clicked += listener;

    public void RemoveListener(Action listener) => _button.Clicked -= listener;

    public void RemoveAllListeners() => _button.RemoveAllListeners();

    /// <summary>Raises the click, whether or not the button is interactable.</summary>
    public void TryInvoke() => _button.Invoke();

    public Button GetButton() => _button;

    public Action? GetButtonClickedEvent() => _button.Listeners;

    public bool GetInteractable() => _button.Interactable;

    /// <summary>
    /// Sets the inner button first, then one look at most: sprites change only when the colour mode
    /// is off, and with both modes off the look stays as it was.
    /// </summary>
    public void SetInteractable(bool value)
    {
        _button.Interactable = value;
        if (useInteractableMode)
        {
            _interactableElements.Set(value);
        }
        else if (useInteractableSpriteMode)
        {
            _interactableSpriteElement.Set(value);
        }
    }

    public void SetSelected(bool value)
    {
        // Selectors are told whatever the modes below say.
        foreach (var selector in _selectors)
        {
            selector.SetSelect(value);
        }

        if (useSelectableMode)
        {
            _selectedElement.Set(value);
        }
        else if (useSelectableSpriteMode)
        {
            _selectableSpriteElement.Set(value);
        }
    }

    /// <summary>
    /// Switches this component and the inner button together, but leaves the object and its
    /// graphics shown, unlike SetActive.
    /// </summary>
    public void SetEnable(bool value) => Enabled = _button.Enabled = value;

    /// <summary>Keeps the look of a button, and lets presses through to whatever is behind it.</summary>
    public void MakeUnpressable()
    {
        // Sets the button directly rather than through SetInteractable, which would apply the
        // disabled look.
        _button.Enabled = _button.Interactable = false;
        // Does nothing if the button's object has no image.
        _button.Owner.Get<Image>()?.CatchesTouches = false;
    }

    public void SetActive(bool value) => Owner.Active = value;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Animates)
        {
            Punch(-0.5f, ClickAnimDuration / 2);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Animates)
        {
            DoUpClickAnimation();
        }
    }

    /// <summary>
    /// Can be called without a press, and does not ask whether the button animates. The final step
    /// sets the scale to exactly one, since the swell ends above it. With no animation type, Punch
    /// gives null and the rest of the chain is skipped.
    /// </summary>
    public void DoUpClickAnimation() =>
        Punch(0.5f, ClickAnimDuration / 4)?.Delayed(ClickAnimDuration / 4).OnComplete(() => Transform.LocalScale = Vector3.One);

    protected override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        // Lets go of the subscribers along with the button.
        RemoveAllListeners();
    }

    /// <summary>
    /// Targets are counted from a scale of one and not from the current scale, so repeated presses
    /// do not add up. Moving down tweens only the height and keeps the other axes; any other type
    /// than these two gives null.
    /// </summary>
    private Tween? Punch(float share, float seconds)
    {
        var target = Vector3.One + _punchScale * share;
        var tween = animationType switch
        {
            AnimationType.scale => Transform.TweenScale(target, seconds),
            AnimationType.moveDown => Tweens.To(
                () => Transform.LocalScale.Y, y => Transform.LocalScale = Transform.LocalScale with { Y = y }, target.Y, seconds)
                .BoundTo(this),
            _ => null,
        };
        // The flag decides whether the tween runs in real time or follows the game's time scale.
        return tween?.Unscaled(_ignoreAnimationTimeScale);
    }
}
