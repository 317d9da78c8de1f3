namespace Quorrel.Engine.Scenes;

public sealed class Scene;
