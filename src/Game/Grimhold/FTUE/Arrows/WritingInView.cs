using Grimhold.Buildings;
using Grimhold.Characters;
using Infrastructure.Installers;
using Quorrel.Engine.Cameras;

namespace UI.ReferenceNavigation;

/// <summary>
/// Where on the screen the world's writing is that the display must leave readable: what the pads show and the hero's health number.
/// The quest arrows keep off it, and a resource line over it turns see-through.
/// </summary>
public sealed class WritingInView : IDisposable
{
    /// <summary>Pads come only with a location, but their rows of costs change with their levels: both are looked over this often.</summary>
    private const double SearchSeconds = 1;

    /// <summary>How far off the screen, in pixels, a pad's middle may be and its writing still reach onto it.</summary>
    private const float ReachOntoScreen = 300;

    private readonly GameModelContext _gameModel;
    private readonly SceneCamera _camera;
    private readonly List<PadCard> _pads = [];
    private readonly List<(Transform Pad, Graphic Graphic)> _padWriting = [];
    private readonly List<UiBox> _boxes = [];
    private Label? _health;
    private double _searchedAt = double.NegativeInfinity;
    private long _measuredFrame = -1;

    public WritingInView(GameModelContext gameModel, SceneCamera camera)
    {
        (_gameModel, _camera) = (gameModel, camera);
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
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose() => _gameModel.OnChangeLocation -= Forget;

    private void Forget()
    {
        _pads.Clear();
        _padWriting.Clear();
        _health = null;
        _searchedAt = double.NegativeInfinity;
    }

    private void Measure()
    {
        _boxes.Clear();
        if (GameTime.UnscaledElapsed - _searchedAt >= SearchSeconds)
        {
            Search();
        }

        var screen = new UiBox(Vector2.Zero, Runtime.Current.Display.Size);
        var near = screen.Grown(ReachOntoScreen);
        foreach (var (pad, graphic) in _padWriting)
        {
            if (!graphic.IsDestroyed && graphic.Owner.ActiveInHierarchy && _camera.WorldToScreen(pad.Position) is { Z: > 0 } at
                && near.Contains(at.AsVector2()))
            {
                Add(graphic, screen);
            }
        }

        if (_health is { IsDestroyed: false, Owner.ActiveInHierarchy: true } health)
        {
            Add(health, screen);
        }
    }

    private void Search()
    {
        _searchedAt = GameTime.UnscaledElapsed;
        var scenes = Runtime.Current.Scenes;
        _pads.RemoveAll(static pad => pad.IsDestroyed);
        if (_pads.Count == 0)
        {
            _pads.AddRange(scenes.FindAll<PadCard>(includeInactive: true));
        }

        _padWriting.Clear();
        foreach (var pad in _pads)
        {
            foreach (var graphic in pad.Face.Owner.GetAllInChildren<Graphic>(includeInactive: true))
            {
                _padWriting.Add((pad.Transform, graphic));
            }
        }

        if (_health is null or { IsDestroyed: true })
        {
            _health = scenes.FindAll<CharacterView>().Find(character => character.JoystickControl)?.HpView is SceneComponent bar
                ? bar.Owner.GetInChildren<Label>(includeInactive: true)
                : null;
        }
    }

    private void Add(Graphic graphic, UiBox screen)
    {
        var shows = graphic.Enabled && graphic switch
        {
            Label label => label.Text.Length > 0,
            Image image => image.Sprite is not null || image.Color.A > 0,
            _ => true,
        };
        var box = graphic.Rect.ScreenBox;
        if (shows && !box.Overlap(screen).IsEmpty)
        {
            _boxes.Add(box);
        }
    }
}

/// <summary>Binds where the world's writing is on the screen, for whatever on the display must keep clear of it.</summary>
public sealed class WritingInViewInstaller : SceneInstaller
{
    public override void InstallBindings() => Container.Bind<WritingInView>().AndInterfaces().Eager();
}
