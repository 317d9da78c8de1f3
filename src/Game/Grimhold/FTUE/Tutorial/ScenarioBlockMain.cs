/*
 * Lays out the tutorial as a row of scenarios, each a chain of steps that is built first and run
 * later. CreateScenarios fixes their order, and Script creates and appends each one. Work inside a
 * step's delegate happens when the step is reached, which is why scene objects are read there and
 * not while building. Events from the joystick, the comics and the roulette become flags that
 * WaitCondition steps watch. Progress is reported through Report, which hands a step the call to
 * make later.
 */
using Casino;
using Grimhold.FTUE;
using Infrastructure.Analytics;
using Infrastructure.QuestSystem;
using Quorrel.Modules.EnvironmentCore.Events;
using Quorrel.Modules.Scenarios.Components;
using Quorrel.Modules.Scenarios.Highlights;
using Quorrel.Modules.Scenarios.Kernel;

namespace Infrastructure.FTUE.Scenarios;

/// <summary>The tutorial. Saves hold the scenarios' names and analytics the steps' numbers, so neither is tidied up.</summary>
public sealed class ScenarioBlockMain(
    ScenarioLibrary library, ScenarioFactory factory, FtueRequirement requirement, EventReporter reporter, Container container)
    : ScenarioBlockBase(library, factory)
{
    /// <summary>
    /// Pause and Resume have to be given the same key.
    /// </summary>
    private const string CasinoPause = "CasinoScenario";
    private const string ShopScroll = "ShopScrollRect";
    private const string NextAfterTheWheel = "Next: a pickaxe lies by the quarry";

    /// <summary>
    /// Used twice, for the bar of ShowWait and for the WaitForSeconds after it. ShowWait only
    /// draws, so the two must agree for the bar to fill just as the step ends: it starts at "In 5
    /// s" and reads "In 1 s" through the last second.
    /// </summary>
    private const float NextAfterTheWheelSeconds = 5;

    private const string WorkerLine = "Your woodcutter fills the blue pad for you";

    /// <summary>
    /// Shared by the panel's bar and the scenario's own wait, which have to end together.
    /// </summary>
    private const float WorkerLookSeconds = 5;

    /// <summary>Once the hero is free again, the look at the worker ends at his next move, which the player is asked for.</summary>
    private const string WorkerLineWhenFree = "Your woodcutter fills the blue pad for you. Walk on!";

    /// <summary>
    /// Read through the requirement each time, since the object behind it is replaced when a scene
    /// hands over its own.
    /// </summary>
    private FtueSceneObjects SceneObjects => requirement.FtueSceneObjects;

    /// <summary>A designer's aid: logs the keys of the tutorial's quests in order.</summary>
    public void Funnel() => Log.Error($"ftue quests: \n{string.Concat(requirement.Quests.InOrder.Select(quest => $"{quest.GetKey()}\n"))}");

    /// <summary>
    /// The order of these calls is the order of the lessons, and FtueQuests.InOrder has to match
    /// it. Step numbers neither rise steadily nor differ from each other: 11 is sent before 9, and
    /// both the axe and the main room send 2. The label is what tells two reports apart.
    /// </summary>
    protected override void CreateScenarios()
    {
        var quests = requirement.Quests;
        ComicsStatGame();
        JoystickControlLearning();
        WaitCompleteQuest("PickupAxe", quests.QuestPickupAxe, Report("ftue_pickup_axe", "2"));
        WaitCompleteQuestGroup(
            "UnlockMainRoom", quests.QuestMineTreeAndUnlockMainRoom, Report("ftue_main", "2"),
            () => SceneObjects.FirstSingleTimeWood?.Run());
        WaitCompleteQuestGroup("UnlockFirstTurret", quests.QuestUnlockTurret1, Report("ftue_turret", "3"));
        WaitCompleteQuestGroup("UnlockStorageRoom", quests.QuestUnlockStorageRoom, Report("ftue_build_walls", "4"));
        ShowCasino();
        WaitCompleteQuest("PickupPickaxe", quests.QuestPickupPickaxe, Report("ftue_pickup_pickaxe", "5"));
        WaitCompleteQuestGroup(
            "UnlockStorageWood", quests.QuestUnlockWoodStorage, Report("ftue_storage", "5"),
            () => SceneObjects.AutomatizatorSingleTimeWood?.Run());
        ShowWorker();
        WaitCompleteQuest("GoToUpgradeHp", quests.QuestUpgradeHp, Report("ftue_upgrade", "6"));
        WaitCompleteQuest("UpgradeTurret_1_lvl_2", quests.QuestUpgradeTurret1ToLevel2, Report("ftue_first_turret_upgrade", "7"));
        WaitCompleteQuest("KillZombiesL1", quests.QuestKillZombiesInLocation1);
        WaitCompleteQuest("ConvertBones", quests.QuestConvertBones, Report("ftue_exchange", "8"));
        WaitCompleteQuest("UpgradeDamage", quests.QuestUpgradeDamage, Report("ftue_upgrade_dmg", "11"));
        WaitCompleteQuest("UpgradeTurret_1_lvl_3", quests.QuestUpgradeTurret1ToLevel3);
        WaitCompleteQuest("UnlockStorageStone", quests.QuestUnlockStoneStorage, Report("ftue_stone_storage", "9"));
        WaitCompleteQuest("KillZombiesL1_(2)", quests.QuestKillZombiesInLocation1_2);
        WaitCompleteQuest("UpgradeInventory", quests.QuestUpgradeInventory);
        WaitCompleteQuest("UpgradeTurret_1_lvl_4", quests.QuestUpgradeTurret1ToLevel4);
        WaitCompleteQuest("KillZombiesL1_(3)", quests.QuestKillZombiesInLocation1_3);
        WaitCompleteQuest("UpgradeDamage_2", quests.QuestUpgradeDamage2, Report("ftue_upgrade_dmg_2nd", "11"));
        WaitCompleteQuest("UpgradeTurretToMaxLevel", quests.QuestUpgradeTurret1ToMax, Report("ftue_turret_max", "10"));
        WaitCompleteQuest("UnlockBridgeInLocation_1", quests.QuestUnlockBridge_1, Report("ftue_2nd_location", "12"));
    }

    private void ComicsStatGame()
    {
        var isFinished = new ActionValue<bool>();
        // Subscribed while the scenario is being built, ahead of the step that runs the comics, so
        // that even comics that complete at once have raised the flag before the wait looks at it.
        requirement.ComicsPresenter.OnComplete += () => isFinished.Value = true;
        Script("ComicsStatGame").Builder
            .Do(requirement.ComicsPresenter.Run)
            .Do(Report("ftue_start_comics", "0"))
            .WaitCondition(isFinished);
    }

    private void JoystickControlLearning()
    {
        // The hint's object is switched on before its clip plays and off only after the clip has
        // stopped.
        var hint = requirement.JoystickFtueAnimation;
        Script("JoystickControlLearning").Builder
            .SetActive(hint, true)
            .Do(hint.Play)
            .Do(Report("ftue_start", "1"))
            .WaitCondition(NextDrag())
            .Do(hint.Stop)
            .SetActive(hint, false);
    }

    /// <summary>
    /// The panel tells of the free spin while the lesson waits, so a player may go and spin before it begins. A spin taken
    /// ends the wait, and the lesson, which would otherwise lead to a button that now spends a ticket, is left out. The
    /// second pause is lifted by the roulette's window as it closes.
    /// </summary>
    private void ShowCasino()
    {
        var pause = container.Resolve<PauseSystem>();
        var spun = new ActionValue<bool>();
        var scenario = Script("Casino");
        scenario.Builder
            .Do(() =>
            {
                // The roulette is unlocked when this step runs, not when the tutorial is built, so
                // it stays as it was until the player gets here.
                var roulette = UnlockRoulette();
                // Set once by hand, because the event tells only of later changes. With the free
                // spin already gone the flag starts raised, and the nine-second wait ends at once.
                spun.Value = !roulette.HasFreeSpin;
                // Worked out anew at each change, so the flag drops again if a free spin comes
                // back.
                roulette.OnChangeAvailabilityFreeSpin += () => spun.Value = !roulette.HasFreeSpin;
            })
            .Do(() => requirement.QuestPresenter.Show(requirement.IconShop, "A free spin waits for you in the shop"))
            .ActionParallel(scenario.Builder.Create<WaitForSecondsComponent>(9f, false), scenario.Builder.Create<WaitCondition>(spun))
            .Do(() =>
            {
                // Only now is it known whether the lesson is needed, so its steps are inserted
                // while the scenario runs, ahead of those still to come.
                if (!spun.Value)
                {
                    LeadToTheRoulette(scenario.InsertToStart(), pause);
                }
            })
            .Backup()

            // Once the wheel is closed the next lesson waits a while too, and the panel says what it will be.
            .Do(() => requirement.QuestPresenter.ShowWait(requirement.IconShop, NextAfterTheWheel, NextAfterTheWheelSeconds, "In {0} s"))
            .WaitForSeconds(NextAfterTheWheelSeconds)
            .Do(requirement.QuestPresenter.Dispose);
    }

    /// <summary>
    /// Leads from the shop button to the casino button. The first pause is lifted after the shop
    /// button's arrow, and the second is still on when these steps end. Between them the shop's
    /// list is set to a fixed position and its scrolling disabled, so that the player cannot drag
    /// it while the arrow points at the casino button.
    /// </summary>
    private static void LeadToTheRoulette(IComponentBuilder steps, PauseSystem pause) => steps
        .ActionCloseWindows(0)
        .Do(() => pause.Pause(CasinoPause))
        .ActionFocusArrow(HighlightView.ArrowType.ArrowBottom, "ButtonShop")
        .Do(() => pause.Resume(CasinoPause))
        .WaitNextFrame()
        .FindObject<ScrollView>(ShopScroll, scroll =>
        {
            (scroll.VerticalPosition, scroll.Enabled) = (1, false);
            return Task.CompletedTask;
        })
        .WaitNextFrame()
        .Do(() => pause.Pause(CasinoPause))
        .ActionFocusArrow(HighlightView.ArrowType.ArrowTop, "ButtonCasino")
        .FindObject<ScrollView>(ShopScroll, scroll =>
        {
            // Undoes the disabling above. A step put between the two must always finish, or the
            // shop's list stays locked.
            scroll.Enabled = true;
            return Task.CompletedTask;
        });

    /// <summary>
    /// Asks first whether it is unlocked, so a scenario that is interrupted and run again does not
    /// unlock it twice.
    /// </summary>
    private RouletteOfferModel UnlockRoulette()
    {
        var roulette = container.Resolve<RouletteOfferModel>();
        if (!roulette.IsUnlocked)
        {
            roulette.Unlock();
        }

        return roulette;
    }

    /// <summary>
    /// Shows the worker for 5 to 15 seconds. For the first 5 the joystick is off; after that the
    /// look lasts until the player drags the joystick, or for 10 more seconds if he does not.
    /// </summary>
    private void ShowWorker()
    {
        var scenario = Script("ShowWorker");
        scenario.Builder
            .Do(() =>
            {
                requirement.JoystickInputService.SetJoystickActive(false);
                // Without a worker camera the view stays where it is, and only the panel tells of
                // the worker.
                SceneObjects.CameraWorker?.Priority = 10;
                requirement.QuestPresenter.ShowWait(requirement.IconAutomatizator, WorkerLine, WorkerLookSeconds);
            })
            .Backup()
            .WaitForSeconds(WorkerLookSeconds)
            .Do(() =>
            {
                // The joystick has to be back on before a drag is waited for, or only the timer
                // could end the wait.
                requirement.JoystickInputService.SetJoystickActive(true);
                requirement.QuestPresenter.Show(requirement.IconAutomatizator, WorkerLineWhenFree);
                var next = scenario.InsertToStart();
                // NextDrag is called inside the step, so a drag from before this moment does not
                // count.
                next.ActionParallel(next.Create<WaitCondition>(NextDrag()), next.Create<WaitForSecondsComponent>(10f, false));
            })
            .Do(() =>
            {
                // Despite its name, Dispose only hides the panel and drops its listeners; the next
                // quest shows the same presenter again.
                requirement.QuestPresenter.Dispose();
                SceneObjects.CameraWorker?.Priority = 0;
            });
    }

    /// <summary>
    /// A quest without an action to follow, such as the kill quests, ends its scenario without a
    /// report.
    /// </summary>
    private void WaitCompleteQuest(string name, QuestConfig quest, Action? after = null) =>
        Script(name).Builder.WaitCompleteQuest(quest).Do(() => after?.Invoke());

    /// <summary>
    /// The action before runs just ahead of the group's first quest, so it can set up what the
    /// quests need, as the single-time woods do.
    /// </summary>
    private void WaitCompleteQuestGroup(string name, QuestGroup group, Action after, Action? before = null) =>
        Script(name).Builder.Do(() => before?.Invoke()).WaitCompleteQuestGroup(group).Do(after);

    /// <summary>
    /// The scenario is appended while still empty, and the caller then fills it through Builder.
    /// </summary>
    private Scenario Script(string name)
    {
        var scenario = NewScenario(name);
        AppendScenario(scenario);
        return scenario;
    }

    /// <summary>A flag that is raised when the joystick is next dragged.</summary>
    private ActionValue<bool> NextDrag()
    {
        var isDragged = new ActionValue<bool>();
        // Each call has its own flag and listener. The listener removes itself at the first drag,
        // so later drags do not touch the flag.
        requirement.Joystick.Dragged += OnDragged;
        return isDragged;

        void OnDragged()
        {
            requirement.Joystick.Dragged -= OnDragged;
            isDragged.Value = true;
        }
    }

    /// <summary>
    /// Sends nothing itself: it returns the call for a step to make, so building the tutorial
    /// reports nothing.
    /// </summary>
    private Action Report(string label, string step) => () => SendFtueEvent(label, step);

    /// <summary>Reports a step once for each installation, however often its scenario is interrupted.</summary>
    private void SendFtueEvent(string label, string step)
    {
        // The label is also the key that is remembered, so two steps that shared one would send
        // only the first. The two damage upgrades both send step 11 and therefore need labels of
        // their own.
        if (!Preferences.FirstTime(label))
        {
            return;
        }

        // Each step goes out twice, with a line written before each: once as an event named after
        // the label, for main analytics only, and once as a "tutorial" event. Picking up the axe
        // sends "ftue_pickup_axe" with the time, then "tutorial" with step 2 and that label as
        // step_name.
        reporter.Line($"  {label}  {EventReporter.TimeName} {reporter.PlayTimeText}  (main analytics only)");
        reporter.Send(EventsServiceType.MainAnalytics, label, reporter.Time);
        reporter.Line($"  tutorial step: {step}   step_name: {label}");
        reporter.Send("tutorial", new("step", step), new("step_name", label));
    }
}
