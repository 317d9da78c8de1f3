namespace Quorrel.Modules.Scenarios.Dialogs;

public interface IDialogView : IDisposable
{
    event Action? OnClick;

    void NextPhrase(string phrase);

    void SetBackground(bool active);
}

/// <summary>A portrait and a text box that types phrases out. A tap during the typing only finishes it.</summary>
public sealed class DialogView : Layout, IDialogView
{
    private const float SecondsPerLetter = 0.03f;

    [Authored] private Label _text = null!;
    [Authored] private Button _button = null!;
    [Authored] private SceneObject _downIndicator = null!;
    [Authored] private Button _secondButton = null!;
    [Authored] private Image _background = null!;
    [Authored] private List<ImagePlus> _characters = [];

    private Tween? _typing;

    public event Action? OnClick;

    public void NextPhrase(string phrase)
    {
        _typing?.Kill(complete: true);
        _text.Text = "";
        _downIndicator.Active = false;
        _typing = Tweens.Value(0, phrase.Length, phrase.Length * SecondsPerLetter, letters => _text.Text = Beginning(phrase, (int)letters))
            .Eased(Ease.Linear).OnComplete(() => _downIndicator.Active = true).BoundTo(this);
    }

    /// <summary>With the background active a tap anywhere goes to the dialog; without, the rest of the screen stays usable.</summary>
    public void SetBackground(bool active)
    {
        _background.CatchesTouches = _button.Enabled = active;
        _secondButton.Owner.Require<Image>().CatchesTouches = _secondButton.Enabled = !active;
    }

    public void SelectCharacter(int index = 0)
    {
        for (var i = 0; i < _characters.Count; i++)
        {
            _characters[i].Owner.Active = i == index;
        }
    }

    public void SetCharacterSprite(int index, Sprite sprite) => _characters[index].Sprite = sprite;

    public void Dispose()
    {
        _typing?.Kill(complete: true);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _button.Clicked += HandleClick;
        _secondButton.Clicked += HandleClick;
    }

    /// <summary>The first letters of a phrase, never ending inside a tag.</summary>
    private static string Beginning(string phrase, int length)
    {
        var tag = phrase.AsSpan(0, length).LastIndexOf('<');
        return phrase[..(tag >= 0 && phrase.IndexOf('>', tag) >= length ? tag : length)];
    }

    private void HandleClick()
    {
        if (_typing is { IsActive: true })
        {
            _typing.Kill(complete: true);
        }
        else
        {
            OnClick?.Invoke();
        }
    }
}
