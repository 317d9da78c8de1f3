namespace Quorrel.Engine.Tweening;

public abstract class Tween;
