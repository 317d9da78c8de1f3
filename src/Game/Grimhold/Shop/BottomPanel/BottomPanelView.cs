namespace Grimhold.Shop.BottomPanel;

/// <summary>The shop's tabs, one for each section.</summary>
public sealed class BottomPanelView : Layout
{
    [Authored] private List<BottomPanelElement> _elements = [];
    [Authored] private BottomPanelMainElement _blueButton = null!;
    [Authored] private ScrollView _mainScrollRect = null!;

    public event Action? Shown;

    public IReadOnlyList<BottomPanelElement> Elements => _elements;

    public BottomPanelMainElement BlueButton => _blueButton;

    public ScrollView MainScrollRect => _mainScrollRect;

    public UiRect ScrollRectContent => _mainScrollRect.Content;

    protected override void OnSwitchedOn() => Shown?.Invoke();
}

/// <summary>One tab.</summary>
public sealed class BottomPanelElement : Layout
{
    [Authored] private Label _text = null!;
    [Authored] private Button _button = null!;

    /// <summary>The section: a child of the scroll view's content, with its pivot at its top.</summary>
    [Authored] private Transform _scrollRectAnchor = null!;

    public Label ElementText => _text;

    public Button ElementButton => _button;

    public Transform ScrollRectAnchor => _scrollRectAnchor;
}

/// <summary>The highlight that slides to the current tab.</summary>
public sealed class BottomPanelMainElement : Layout
{
    [Authored] private Label _text = null!;
    [Authored] private Transform _view = null!;

    public Transform View => _view;

    public void SetText(string text) => _text.Text = text;
}
