using Grimhold.Buildings;
using Grimhold.Characters;
using Infrastructure.Installers;
using Quorrel.Engine.Ui;

namespace UI.ReferenceNavigation;

/// <summary>
/// Where on the screen the world's writing is that the display must leave readable: what the pads say and the hero's health number.
/// The quest arrows keep off it, and a resource line over it turns see-through.
/// </summary>
public sealed class WritingInView : IDisposable
{
    /// <summary>Pads come only with a location, but their rows of costs change with their levels: both are looked over this often.</summary>
    private const double SearchSeconds = 1;

    private readonly GameModelContext _gameModel;
    private readonly List<ResourceWastePoint> _pads = [];
    private readonly List<Label> _padLabels = [];
    private readonly List<UiBox> _boxes = [];
    private Label? _health;
    private double _searchedAt = double.NegativeInfinity;
    private long _measuredFrame = -1;

    public WritingInView(GameModelContext gameModel)
    {
        _gameModel = gameModel;
        gameModel.OnChangeLocation += Forget;
    }

    /// <summary>This frame's boxes, in pixels.</summary>
    public IReadOnlyList<UiBox> Boxes
    {
        get
        {
            if (_measuredFrame != GameTime.Frame)
            {
                _measuredFrame = GameTime.Frame;
                Measure();
            }

            return _boxes;
        }
    }

    public bool Covers(UiBox box)
    {
        foreach (var writing in Boxes)
        {
            if (!writing.Overlap(box).IsEmpty)
                return true;
        }

        return false;
    }

    public void Dispose() => _gameModel.OnChangeLocation -= Forget;

    private void Forget()
    {
        _pads.Clear();
        _padLabels.Clear();
        _health = null;
        _searchedAt = double.NegativeInfinity;
    }

    private void Measure()
    {
        _boxes.Clear();
        if (GameTime.UnscaledElapsed - _searchedAt >= SearchSeconds)
            Search();

        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        foreach (var label in _padLabels)
            Add(label, screen);
        if (_health is { IsDestroyed: false } health)
            Add(health, screen);
    }

    private void Search()
    {
        _searchedAt = GameTime.UnscaledElapsed;
        var scenes = Runtime.Current.Scenes;
        _pads.RemoveAll(static pad => pad.IsDestroyed);
        if (_pads.Count == 0)
            _pads.AddRange(scenes.FindAll<ResourceWastePoint>(includeInactive: true));
        _padLabels.Clear();
        foreach (var pad in _pads)
            _padLabels.AddRange(pad.Owner.GetAllInChildren<Label>(includeInactive: true));

        if (_health is null or { IsDestroyed: true })
        {
            _health = scenes.FindAll<CharacterView>().Find(character => character.JoystickControl)?.HpView is SceneComponent bar
                ? bar.Owner.GetInChildren<Label>(includeInactive: true)
                : null;
        }
    }

    private void Add(Label label, UiBox screen)
    {
        if (label.IsDestroyed || !label.Owner.ActiveInHierarchy || label.Text.Length == 0 || !label.Enabled)
            return;
        var box = label.Rect.ScreenBox;
        if (!box.Overlap(screen).IsEmpty)
            _boxes.Add(box);
    }
}

/// <summary>Binds where the world's writing is on the screen, for whatever on the display must keep clear of it.</summary>
public sealed class WritingInViewInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<WritingInView>().AndInterfaces().Eager();
}
