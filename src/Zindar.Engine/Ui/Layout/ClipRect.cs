namespace Zindar.Engine.Ui;

/// <summary>Nothing under this object is seen or touched outside its rectangle. Each costs a draw call or two.</summary>
public sealed class ClipRect : UiComponent;
