using Grimhold.Desktop;
using Grimhold.Hosting;

namespace Grimhold.Playtest.Playing;

/// <summary>
/// Shows the robot's run in a window, with its sound when every frame is shown, and photographs it a little way into every quest.
/// </summary>
public sealed class Spectator : IDisposable
{
    private const double SecondsIntoQuest = 8;

    private readonly Robot _robot;
    private readonly GameWindow _window;
    private readonly bool _showsEveryFrame;
    private readonly DirectoryInfo? _shots;
    private readonly Speakers? _speakers;
    private (string Name, double Due)? _nextShot;
    private int _taken;

    public Spectator(Robot robot, GameWindow window, bool showsEveryFrame, DirectoryInfo? shots)
    {
        (_robot, _window, _showsEveryFrame, _shots) = (robot, window, showsEveryFrame, shots);
        shots?.Create();
        window.FrameRateLimit = showsEveryFrame ? 60 : 0;

        // A run drawn only for its pictures goes faster than the clock, and would sound like a tape wound on.
        _speakers = showsEveryFrame ? new Speakers() : null;
        robot.Host.Stepped += Watch;
        robot.Progressed += name => _nextShot = (name, robot.Seconds + SecondsIntoQuest);
    }

    public void Dispose()
    {
        _speakers?.Dispose();
        _window.Dispose();
    }

    private void Watch()
    {
        var runtime = _robot.Host.Runtime;
        runtime.Display.Size = _window.Size;
        if (_showsEveryFrame)
        {
            _speakers!.Play(runtime);
            _window.Show(runtime);
        }
        if (_window.IsClosing)
        {
            throw new PlaytestException("The window was closed.");
        }

        if (_shots is null || _nextShot is not { } shot || _robot.Seconds < shot.Due)
        {
            return;
        }

        _nextShot = null;
        var name = string.Concat(shot.Name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        _window.SaveScreenshot(runtime, Path.Combine(_shots.FullName, $"{++_taken:000}-{name}.png"));
    }
}
