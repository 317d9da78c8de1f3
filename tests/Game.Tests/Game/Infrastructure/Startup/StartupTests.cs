/*
 * Starts a test game, either partway with Launch or ready to play with Start, and checks loading,
 * travel between scenes, content errors and the services that run alongside play. Most tests
 * replace or add YAML content under a path before the game starts, then drive it by frames or
 * seconds and read the result. Tests that need to watch the start itself use Launch and then
 * WaitUntilPlayable, because after Start the loading is already over.
 */
using Grimhold.Hosting;
using Grimhold.Playtest.Checks;
using Infrastructure;
using Infrastructure.Installers;
using Infrastructure.LoadingScreen;
using Infrastructure.Services;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.Startup;

public sealed class StartupTests
{
    /// <summary>
    /// Subscribing has to wait until one scene is loaded, and must come before WaitUntilPlayable or
    /// the progress events would be missed.
    /// </summary>
    [Fact]
    public void The_scenes_arrive_in_order_while_the_bar_only_climbs()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.Runtime.Scenes.Loaded.Count > 0);
        List<float> bar = [];
        game.Resolve<SceneLoadCommand>().OnUpdateProgress += bar.Add;

        game.WaitUntilPlayable();

        Assert.Equal(
            ["First", "LoadingScreen", "Bootstrap", "GameModel", "Interface", "Base"], game.Runtime.Scenes.Loaded.Select(s => s.Name));
        // Comparing the list with its sorted self allows repeated values but fails on a single
        // step back.
        Assert.Equal(bar.Order(), bar);
        // The loading screen arrives in the first frame that can be watched from here, so the bar is first seen at its first fifth.
        Assert.Equal([1, 2, 3, 4, 5], bar.Select(progress => (int)(progress * 5 + 0.001)).Distinct());
    }

    [Fact]
    public void The_model_outlives_a_journey_to_the_dungeon_and_back()
    {
        using var game = TestGame.Start();
        var model = game.Resolve<GameModelContext>();
        var firstBase = game.Location;
        // The handler reads the location at the moment of the event, so the expected Base, Dungeon
        // shows that it fires before the location changes.
        List<string> left = [];
        model.OnChangeLocation += () => left.Add(game.Location.Name);

        game.WaitFor(model.MoveFromMainSceneToDungeonScene());
        Assert.False(firstBase.IsLoaded);
        game.WaitFor(model.MoveFromDungeonToMainScene());

        Assert.Equal(["Base", "Dungeon"], left);
        Assert.Equal("Base", game.Location.Name);
        Assert.Same(model, game.Resolve<GameModelContext>());
    }

    [Fact]
    public void A_broken_scene_stops_the_start_with_its_file_and_line()
    {
        using var game = TestGame.Launch(content: new() { ["Scenes/Base.yaml"] = "components:\n  NoSuchInstaller: {}" });

        Assert.Contains("Scenes/Base.yaml, line 2", Assert.Throws<PlaytestException>(game.WaitUntilPlayable).Message);
    }

    /// <summary>
    /// Assert.Single also demands that the rest of the shipped content gives no message.
    /// </summary>
    [Fact]
    public void The_content_check_finds_a_broken_file_that_no_scene_uses()
    {
        var library = ShippedContent.Library.With(new() { ["Templates/Spare.yaml"] = "colour: red" });

        Assert.Contains("Templates/Spare.yaml, line 1", Assert.Single(ContentCheck.Run(library)));
    }

    /// <summary>
    /// Each case plays 25 seconds. At 20 frames per second that holds two full spans of ten
    /// seconds, so quality goes from 3 to 1 and the last five seconds cost nothing. With time scale
    /// 0 the same slow frames leave it at 3.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 3)]
    [InlineData(20, 1, 1)]
    [InlineData(20, 0, 3)]
    public void Quality_drops_a_level_for_every_ten_slow_seconds_of_play(int framesPerSecond, float timeScale, int quality)
    {
        using var game = TestGame.Start();
        GameTime.Scale = timeScale;

        for (var frame = 0; frame < 25 * framesPerSecond; frame++)
        {
            game.Host.Step(1f / framesPerSecond);
        }

        Assert.Equal(quality, game.Runtime.Display.Quality);
    }

    [Theory]
    [InlineData("Hide, Run", 2)]
    [InlineData("Hide, Hide", 1)]
    public void Hints_take_turns_and_a_lone_one_stays(string hints, int seen)
    {
        var texts = $"type: LoadingScreenTextsConfig\ndescriptionTexts: [{hints}]";
        using var game = TestGame.Start(content: new() { ["Configs/LoadingScreenTexts.yaml"] = texts });
        var hint = game.All<LoadingScreenDescriptionText>(includeInactive: true).Single();
        var label = hint.Owner.Require<Label>();
        var first = label.Text;

        // One call must already change the text when the two hints differ; equal hints leave one
        // distinct text.
        hint.RunText();

        Assert.Equal(seen, new[] { first, label.Text }.Distinct().Count());
    }

    [Fact]
    public void The_frame_counter_keeps_counting_seconds_through_a_pause()
    {
        const string Counter = "components: { UiRect: {}, Label: {}, FpsCounter: { _text: . } }";
        using var game = TestGame.Start(content: new() { ["Counter.yaml"] = Counter });
        var label = Content.Require<FpsCounter>("Counter").Copy().Owner.Require<Label>();
        GameTime.Scale = 0;

        // Two and a half seconds leave room for a full second to be counted after the pause began.
        game.Wait(2.5);

        Assert.Matches("^Fps: (59|60|61)$", label.Text);
    }
}
