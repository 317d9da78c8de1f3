/*
 * Rotates hints on a label in a looping tween: fade out, swap the text while it is invisible, fade
 * in. Switching the object on starts the loop, and switching it off kills it.
 */
using Infrastructure.Extensions;

namespace Infrastructure.LoadingScreen;

/// <summary>The hints of the loading screen.</summary>
public sealed class LoadingScreenTextsConfig : ConfigAsset
{
    public List<string> descriptionTexts = [];
}

/// <summary>Shows one hint after another while its object is on.</summary>
public sealed class LoadingScreenDescriptionText : SceneComponent
{
    [Authored] private LoadingScreenTextsConfig textsConfig = null!;
    [Authored] private Label descriptionText = null!;

    /// <summary>Seconds before the first change.</summary>
    [Authored] private float timer;

    /// <summary>
    /// Length of one fade, so a full change, out and in, takes twice this.
    /// </summary>
    [Authored] private float durationChangeText;

    private string _currentDescription = "";
    private Tween? _sequence;

    public void RunText()
    {
        ShowNextHint();
        // Ends an earlier loop first, or two would fade the same label.
        _sequence?.Kill();
        _sequence = Tweens.Sequence().Then(SetAlpha(0).OnComplete(ShowNextHint)).Then(SetAlpha(1)).Delayed(timer).Looping().BoundTo(this);
    }

    public Tween SetAlpha(float alpha) => descriptionText.FadeTo(alpha, durationChangeText);

    protected override void OnSwitchedOn() => RunText();

    protected override void OnSwitchedOff() => _sequence?.Kill();

    private void ShowNextHint()
    {
        // Leaves out the hint on show, so with A and B, A is followed by B; a lone hint repeats,
        // since nothing else is left.
        var others = textsConfig.descriptionTexts.FindAll(text => text != _currentDescription);
        descriptionText.Text = _currentDescription = (others.Count > 0 ? others : textsConfig.descriptionTexts).Random();
    }
}
