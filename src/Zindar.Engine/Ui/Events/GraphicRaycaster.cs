namespace Zindar.Engine.Ui;

/// <summary>Lets touches reach what is on its canvas. Disabling it makes the canvas deaf while it stays in sight.</summary>
public sealed class GraphicRaycaster : Component;
