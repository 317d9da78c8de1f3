using Grimhold.FTUE;
using Grimhold.Input;
using Quorrel.Engine.Cameras;

namespace Infrastructure.UI;

/// <summary>
/// Whether the game is the player's own just now, the only moment at which a window may open by itself (a promotion, the rating
/// prompt, an advert's alert): a location is in view with no window over it, the hero is the player's to steer and the camera is back
/// on him, no finished quest is waiting for its reward to be claimed, and the player is not steering at this moment, so that nothing
/// covers what he has just earned and no window swallows the walk he has begun.
/// </summary>
public sealed class PlayersTurn(
    CommonUIService windows, JoystickInputService joystick, SceneCamera camera, VirtualCamera heroCamera, QuestPresenter quests)
{
    public bool IsNow
    {
        get
        {
            var scenes = Runtime.Current.Scenes;
            if (scenes.Active == scenes.Lasting || windows.TopWindow is not null || !joystick.CanMove)
            {
                return false;
            }

            if (quests.IsOfferingReward || joystick.StickDirection != Vector3.Zero)
            {
                return false;
            }

            return camera.Owner.Get<CameraRig>() is not { } rig || (rig.IsSettled && rig.Current == heroCamera);
        }
    }
}
