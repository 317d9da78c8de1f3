/*
 * Loads a queue of two scenes behind a loading screen and checks which scenes are loaded, which is
 * active and what progress is told. The scenes and their plan are texts held in memory, and time
 * moves only as LoadedAfter steps the runtime, so the test decides how long the loading has had.
 */
using Infrastructure;
using Quorrel.Modules.SceneLoaderModule;

namespace Grimhold.Tests.Modules;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_flat_queue_loads_in_order_behind_a_screen_that_stays_its_least_time()
    {
        var content = ContentLibrary.FromTexts(new()
        {
            ["Scenes/Logo.yaml"] = "active: true",
            ["Scenes/Menu.yaml"] = "active: true",
            ["Scenes/Field.yaml"] = "active: true",
            ["Plan.yaml"] = """
                type: ScenesConfig
                loadingScreenScene: &logo { nameScene: Logo, sceneReference: Scenes/Logo }
                bootstrapScene: *logo
                uiScene: *logo
                _gameModelContext: *logo
                environmentWorldScenes: [&field { nameScene: Field, sceneReference: Scenes/Field }]
                _scenesLoadingQueue: [{ nameScene: Menu, sceneReference: Scenes/Menu }, *field]
                """,
        }, typeof(ScenesConfig).Assembly);
        using var runtime = new Runtime(new RuntimeOptions { Content = content });
        var service = new SceneLoaderService(new SceneObject("Runner").Add<RoutineRunner>());
        var loader = new SceneLoader(service, Content.Require<ScenesConfig>("Plan"));
        List<(float, string)> progress = [];
        loader.OnProgress += (share, scene) => progress.Add((share, scene));

        // Not awaited, because the frames that carry the loading forward are stepped further down
        // in this same method.
        loader.LoadAsync().Forget();

        // After two seconds both queued scenes are in, yet the screen is still up; a third second
        // sees it gone.
        Assert.Equal("Logo Menu Field", LoadedAfter(frames: 120));
        Assert.Equal("Menu Field", LoadedAfter(frames: 60));
        Assert.Equal("Field", runtime.Scenes.Active.Name);
        // Two scenes take half the progress each: Menu runs from 0 to 0.5 and Field from 0.5 to 1.
        // Repeated reports are dropped before comparing.
        Assert.Equal([(0, "Menu"), (0.5f, "Menu"), (0.5f, "Field"), (1, "Field")], progress.Distinct());

        string LoadedAfter(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                runtime.Step(1f / 60);
            }

            return string.Join(' ', runtime.Scenes.Loaded);
        }
    }
}
