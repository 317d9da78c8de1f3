using Grimhold.Attack;
using Grimhold.Hosting;
using Grimhold.LocalServices.Screens;
using Infrastructure.UI;
using Quorrel.Engine.Input;
using Quorrel.Engine.Ui;
using Quorrel.Modules.Scenarios.Highlights;

namespace Grimhold.Playtest.Playing;

/// <summary>The robot's presses on the interface.</summary>
public sealed class Hands(HeadlessHost host, Steering steering)
{
    private UiSystem Ui => host.Runtime.Ui;

    /// <summary>Whether a window, an advert or the tutorial has come between the pointer and the joystick.</summary>
    public bool IsStickCovered => Ui.HitTest(steering.Grip)?.GetInParents<Joystick>() is null;

    /// <summary>Does what the tutorial points at, or else declines or closes whatever is on top. It never accepts an offer.</summary>
    public void ClearTheWay()
    {
        var scenes = host.Runtime.Scenes;
        var pointedAt = scenes.FindAll<HighlightView>().Count > 0 ? scenes.FindAll<FocusUiObject>() : [];
        var answers = scenes.FindAll<ServiceDialog>().Select(dialog => dialog.Decline.IsLive ? dialog.Decline : dialog.Accept);
        IEnumerable<SceneComponent> choices = [.. answers, .. pointedAt, .. scenes.FindAll<CloseButtonLayout>()];
        if (!choices.Any(choice => Press(choice.Owner)))
        {
            steering.Release();
        }
    }

    public void Select(Weapon weapon)
    {
        var holster = host.Runtime.Scenes.FindAll<DropboxWeapon>().Single();
        if (!Press(holster.Container.Owner.Find($"{weapon}")) && Press(holster.ButtonOpen.Owner))
        {
            host.Run(seconds: 0.6);
        }
    }

    /// <returns>False if the element cannot be pressed now.</returns>
    public bool Press(SceneObject? element)
    {
        if (element is not { ActiveInHierarchy: true } || !Ui.CanPress(element))
        {
            return false;
        }

        steering.Release();
        host.Runtime.Input.Pointer = UiRect.Of(element).ScreenPoint;
        host.Runtime.Input.PointerDown = true;
        host.Step();
        steering.Release();
        return true;
    }
}
