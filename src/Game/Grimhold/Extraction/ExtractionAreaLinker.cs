using Infrastructure.Extensions;
using Infrastructure.QuestSystem;

namespace Grimhold.Extraction;

/// <summary>Creates an area, with its scene or later, and registers it for the quests' arrows.</summary>
public sealed class ExtractionAreaLinker : SceneInstaller
{
    [Authored] private ExtractionAreaView _view = null!;

    /// <summary>Whether the area stays away until someone calls <see cref="Run"/>.</summary>
    [Authored] private bool _waitsForRun;

    private ExtractionResourceDictionary? _registry;

    public ExtractionAreaView View => _view;

    public override void InstallBindings()
    {
        if (!_waitsForRun)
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
