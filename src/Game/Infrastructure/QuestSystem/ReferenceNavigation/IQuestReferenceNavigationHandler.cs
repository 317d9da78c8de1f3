namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>A task's arrow.</summary>
public interface IQuestReferenceNavigationHandler
{
    /// <summary>What the arrow points at now, if anything.</summary>
    SceneComponent? FocusPoint { get; }

    void Run();

    void Stop();
}

/// <summary>A task's camera flight.</summary>
public interface IQuestCameraHandler
{
    void Run();

    void Stop();
}
