/*
 * Bundles the character templates, the resource templates, the container and two services into one
 * object that schedules pass to their system groups as shared data. StartupEcsWorld builds it
 * before the groups that use it.
 */
using Grimhold.Characters;
using Grimhold.FTUE;
using Grimhold.Looting;
using Quorrel.Modules.Analytics.EventSystem.Services;

namespace Infrastructure.EcsInfrastructure;

/// <summary>What most system groups share.</summary>
public sealed class MainInjector(
    CharacterView mainCharacterTemplate,
    CharacterView? dogeCharacterView,
    ResourceTemplatesProvider resourceTemplatesProvider,
    Container container)
{
    public CharacterView MainCharacterTemplate => mainCharacterTemplate;

    public CharacterView? DogeCharacterView => dogeCharacterView;

    public ResourceTemplatesProvider ResourceTemplatesProvider => resourceTemplatesProvider;

    public Container DiContainer => container;

    /// <summary>
    /// Resolved once, while the object is constructed, so the container must already be able to
    /// supply both services by then.
    /// </summary>
    public StopwatchService StopwatchService { get; } = container.Resolve<StopwatchService>();

    public IEventsService EventsService { get; } = container.Resolve<IEventsService>();
}
