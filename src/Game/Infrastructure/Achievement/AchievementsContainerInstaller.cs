/*
 * Binds AchievementsContainer through a sub-container that also holds its caretaker, so both are
 * made eagerly while the caretaker stays out of the host's own bindings.
 */
using Quorrel.Modules.QuestsModule.Services;

namespace Infrastructure.Achievement;

/// <summary>Binds the achievement slots, loaded from the save.</summary>
public sealed class AchievementsContainerInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AchievementsContainer>().Through(InstallAchievementsContainer).Eager();

    private static void InstallAchievementsContainer(Container subContainer)
    {
        subContainer.Bind<AchievementsContainer>().Eager();
        subContainer.Bind<AchievementsContainerCaretaker>().Eager();
    }
}
