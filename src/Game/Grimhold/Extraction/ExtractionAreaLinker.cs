using Infrastructure.Extensions;
using Infrastructure.QuestSystem;

namespace Grimhold.Extraction;

/// <summary>
/// Creates an area, with its scene or later, and registers it for the quests' arrows. An area that waited stands from then on:
/// the scene that holds it is loaded again on every start and on every way back from the dungeon, while the step that first made
/// it appear runs only once.
/// </summary>
public sealed class ExtractionAreaLinker : SceneInstaller
{
    [Authored] private ExtractionAreaView _view = null!;

    /// <summary>Whether the area stays away until someone calls <see cref="Run"/>.</summary>
    [Authored] private bool _waitsForRun;

    private ExtractionResourceDictionary? _registry;

    public ExtractionAreaView View => _view;

    /// <summary>The flag, kept with the save, that a waiting area has appeared.</summary>
    private string AppearedKey => $"{_view.ExtractionAreaConfig.GetKey()}/appeared";

    public override void InstallBindings()
    {
        if (!_waitsForRun || Preferences.GetInt(AppearedKey) != 0)
        {
            Run();
        }
    }

    /// <summary>Makes the area appear, unless it has already.</summary>
    public void Run()
    {
        if (_registry is not null)
        {
            return;
        }

        if (_waitsForRun)
        {
            Preferences.SetInt(AppearedKey, 1);
        }

        Container.Resolve<ExtractionAreaFactorySystem>().Create(_view);
        _registry = Container.Resolve<ExtractionResourceDictionary>();
        _registry.AddItem(_view.ExtractionAreaConfig, _view);
    }

    protected override void OnDiscarded()
    {
        try
        {
            _registry?.RemoveItem(_view.ExtractionAreaConfig, _view);
        }
        catch
        {
            Log.Error($"Can't remove item from Extraction Area Linker in {this.GetPath()}");
            throw;
        }
    }
}
