namespace Quorrel.Engine.Ui;

/// <summary>Keeps the drawing and the touching of its children inside its rectangle.</summary>
public class Clip : UiElement;
