/*
 * Rewrites the hint text on each run for the joystick-controlled heroes, after checking the
 * tutorial's WoodHint switch. Init must come first, as it builds the filter and the pool that Run
 * reads.
 */
using Grimhold.Extraction;
using Grimhold.Input;

namespace Grimhold.FTUE;

/// <summary>Tells the player how to gather, while the tutorial has that hint switched on.</summary>
public sealed class ExtractWoodHintSystem(FtueContext ftueContext) : IInitSystem, IRunSystem
{
    private EntityFilter _heroes = null!;
    private ComponentPool<DetectExtractionComponent> _detections = null!;

    public void Init(SystemGroup group)
    {
        _heroes = group.World.Filter<DetectExtractionComponent>().With<JoystickControlComponent>().Build();
        _detections = group.World.Pool<DetectExtractionComponent>();
    }

    public void Run()
    {
        var requirement = ftueContext.FtueRequirement;
        // While the switch is off the hint view is left as it is, last text included.
        if (!requirement.RuntimeData.WoodHint)
        {
            return;
        }

        foreach (var hero in _heroes)
        {
            requirement.TextHintView.SetText(_detections.Get(hero).DetectedTarget is null ? "Find trees" : "Stop to farm");
        }
    }
}
