namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>A button of the interface as a target.</summary>
public class FocusUiObject : FocusObject
{
    public ButtonLayout Button =>
        Owner.Get<ButtonLayout>() ?? throw new InvalidOperationException($"FocusUiObject with key {Key} dont contain ButtonLayout");

    public void Init() => Button.AddOnClickListener(Click);

    protected override void OnCreated() => Init();
}

/// <summary>A button that floats over the world as a target.</summary>
public sealed class FocusWorldUiObject : FocusUiObject
{
    [Authored] private Image? _highlighterImage;

    public void SetActiveHighlighter(bool active) => _highlighterImage?.Owner.Active = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetActiveHighlighter(false);
    }
}

/// <summary>A target that counts as tapped when it is told that it has been disabled. Switching its object off does not tell it.</summary>
public sealed class FocusUiObjectDisabled : FocusObject
{
    public override void OnDisabled()
    {
        Click();
        Log.Error("ClickFocusUiObjectDisabled");
        RemoveSelfFromContainer();
    }

    protected override void OnSwitchedOff() { }
}
