/*
 * Ties the shared animated window factory to SettingsWindow, with "Default" as its first argument.
 */
using Infrastructure;

namespace Grimhold.Settings;

public sealed class SettingsWindowFactory(ILayoutBuilderService builder, CommonRootLayoutWithBackground root, PauseSystem pauseSystem)
    : AnimationWindowFactory3<SettingsWindow>("Default", builder, root, pauseSystem);
