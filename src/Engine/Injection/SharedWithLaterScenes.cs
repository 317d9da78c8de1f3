namespace Quorrel.Engine.Injection;

/// <summary>On a scene's root: the scenes that arrive after this one see its bindings.</summary>
public sealed class SharedWithLaterScenes : SceneComponent;
