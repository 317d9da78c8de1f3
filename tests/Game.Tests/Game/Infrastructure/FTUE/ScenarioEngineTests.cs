/*
 * Checks the scenario engine by running short scripts in a test game and comparing the order of
 * what they log. A test hands its script to Run, which builds the scenarios, starts them through a
 * Bootstrap and returns the game, so that the test can let game time pass and then look. Steps
 * made by Note append to _done, and Run adds "end" when the bootstrap completes, so a missing
 * "end" means that something still waits.
 */
using Quorrel.Engine.Ui;
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.Scenarios.Components;
using Quorrel.Modules.Scenarios.Dialogs;
using Quorrel.Modules.Scenarios.Kernel;
using Quorrel.Modules.SequenceLogicModule;

namespace Grimhold.Tests.FTUE;

public sealed class ScenarioEngineTests : IDisposable
{
    /// <summary>
    /// Lives in the test object and not in the game, so entries made before a Restart stay and the
    /// second run adds to them.
    /// </summary>
    private readonly List<string> _done = [];

    private readonly TestGame _game = TestGame.Start(content: new()
    {
        ["Configs/Tutorial/Dialogs.yaml"] = """
            type: DialogsConfigSO
            viewTemplate: Templates/Tutorial/Dialog
            dialogConfigs: [{ _key: hello, _phrases: ["Anyone <color=#FB5358>alive</color> out there?", Over.] }]
            """,
        ["Templates/Buttons.yaml"] = """
            components: { Canvas: { order: 30 } }
            children:
              Target:
                components:
                  UiRect: { anchor: center, pos: [-200, 0], size: 100 }
                  Image: {}
                  Button: {}
                  ButtonLayout: { _button: . }
                  FocusUiObject: { _key: target }
              Other:
                components: { UiRect: { anchor: center, pos: [200, 0], size: 100 }, Image: {}, Button: {} }
            """,
        ["Templates/Post.yaml"] = "{ position: [-20, 0, 5], components: { FocusSceneObject: { _key: post } } }",
    });

    /// <summary>
    /// Null until Run sets it, and replaced by each Run, so a test may copy templates into it only
    /// after that call.
    /// </summary>
    private Container _container = null!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_restart_resumes_after_the_last_backup()
    {
        var never = new ActionValue<bool>(false);
        void Script(Func<string, Scenario> add)
        {
            add("one").Builder.Do(Note("one"));
            // The condition never holds, so the first run stops here with the backup already made.
            // The second run neither repeats "two" nor waits here again: it goes on to "three".
            add("two").Builder.Do(Note("two")).Backup().WaitCondition(never).Do(Note("unreached"));
            add("three").Builder.Do(Note("three"));
        }

        Run(Script).Wait(1);
        Assert.Equal(["one", "two"], _done);

        _game.Restart();
        // The script is built anew under the same scenario names, which the saved progress has to
        // match.
        Run(Script).Wait(1);
        Assert.Equal(["one", "two", "three", "end"], _done);
    }

    [Fact]
    public void An_unavailable_scenario_waits_its_turn_and_a_skipped_one_never_runs()
    {
        var (later, skip) = (new Switch(), new Switch());
        skip.TurnOn();
        Run(add =>
        {
            add("later").AddUnitLogicTrigger(later).Builder.Do(Note("later"));
            add("skipped").AddSkipLogic(skip).Builder.Do(Note("skipped"));
            add("now").Builder.Do(Note("now"));
        }).Wait(1);
        Assert.Equal(["now"], _done);

        later.TurnOn();
        _game.Wait(1);
        // "end" comes only after the late scenario has run, while the skipped one does not hold it
        // back.
        Assert.Equal(["now", "later", "end"], _done);
    }

    /// <summary>
    /// Either step can win: the true condition ends the race within 0.3 seconds, while with the
    /// false one the 2-second wait decides it, still running at 1.9 and over by 2.2.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1.9)]
    public void An_inserted_race_ends_with_its_first_step(bool flag, double seconds)
    {
        Run(add =>
        {
            var scenario = add("race");
            scenario.Builder.Do(() =>
            {
                // Inserted while the scenario is already running, yet these steps come before
                // "queued", which was added earlier.
                var next = scenario.InsertToStart();
                next.ActionParallel(
                        next.Create<WaitCondition>(new ActionValue<bool>(flag)), next.Create<WaitForSecondsComponent>(2f, false))
                    .Do(Note("inserted"));
            }).Do(Note("queued"));
        }).Wait(seconds);
        Assert.Empty(_done);

        _game.Wait(0.3);
        Assert.Equal(["inserted", "queued", "end"], _done);
    }

    [Fact]
    public void A_finger_lets_only_its_target_be_pressed_and_waits_for_the_condition()
    {
        var ready = new Switch();
        Run(add => add("finger").Builder.ActionFocusFinger("target", ready)).Wait(0.2);
        // The buttons appear only after the finger step has begun, so the step has to find a
        // target that arrives late.
        var buttons = _container.Copy(Content.Require<Template>("Templates/Buttons"));
        var (target, other) = (buttons.Find("Target")!, buttons.Find("Other")!);
        _game.Wait(0.2);
        Assert.False(_game.Runtime.Ui.CanPress(other));

        _game.Click(target).Wait(0.2);
        Assert.Empty(_done);

        ready.TurnOn();
        _game.Click(target).Wait(0.2);
        Assert.Equal(["end"], _done);
        Assert.True(_game.Runtime.Ui.CanPress(other));
    }

    [Fact]
    public void A_dialog_types_its_phrases_answers_each_tap_with_a_click_and_closes_on_the_tap_after_the_last()
    {
        Run(add => add("talk").Builder.ActionDialog(new DialogBuildConfig("hello"))).Wait(0.4);
        var view = _game.All<DialogView>().Single().Owner;
        var text = view.GetInChildren<Label>()!;
        // Typing has reached only the first word. The first tap completes the phrase, the second
        // starts "Over." and the third closes the dialog.
        Assert.Equal("Anyone ", text.Text);

        _game.Click(view);
        Assert.EndsWith("out there?", text.Text);
        Assert.Contains(_game.Runtime.Audio.Playing, playback => playback.Clip.AssetName == "Click");
        _game.Click(view).Wait(0.5);
        Assert.Equal("Over.", text.Text);
        Assert.Empty(_done);

        _game.Click(view).Wait(0.2);
        Assert.True(view.IsDestroyed);
        Assert.Equal(["end"], _done);
    }

    [Fact]
    public void The_camera_follows_a_target_with_the_players_control_off()
    {
        var camera = _game.Resolve<Quorrel.Modules.CameraModule.CameraService>();
        _game.InstallBeside(_ => { }).Copy(Content.Require<Template>("Templates/Post"));

        // With a follow time of 2 seconds, control is still off at 1.9 and back on by 2.3.
        Run(add => add("look").Builder.ActionFocusCameraFollow("post", followTime: 2)).Wait(1.9);
        Assert.False(camera.Enabled);
        Assert.Empty(_done);

        _game.Wait(0.4);
        Assert.True(camera.Enabled);
        Assert.Equal(["end"], _done);
    }

    /// <summary>
    /// Returns an action, so the text is logged when the step executes and not while the script is
    /// being built.
    /// </summary>
    private Action Note(string text) => () => _done.Add(text);

    private TestGame Run(Action<Func<string, Scenario>> script)
    {
        _container = _game.InstallBeside(_ => { });
        var library = new ScenarioLibrary();
        script(name =>
        {
            var scenario = _container.Create<ScenarioFactory>().Create($"scenario/test-{name}");
            library.Append(scenario);
            return scenario;
        });

        // Scenarios stand in the library in the order of the script's add calls. The "end" handler
        // is attached before Run, so that even an immediate completion is logged.
        var bootstrap = _container.Create<Bootstrap>(new List<ScenarioLibrary> { library });
        bootstrap.OnComplete += Note("end");
        bootstrap.Run();
        return _game;
    }

    /// <summary>
    /// Opens the setting of IsAvailable to the tests, which use it as trigger, skip condition and
    /// finger condition alike.
    /// </summary>
    private sealed class Switch : UnitLogic
    {
        public void TurnOn() => IsAvailable = true;
    }
}
