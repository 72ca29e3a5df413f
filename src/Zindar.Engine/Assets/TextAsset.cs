namespace Zindar.Engine.Assets;

/// <summary>The text of a table under assets/.</summary>
public sealed record TextAsset(string Text);
