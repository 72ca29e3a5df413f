namespace Zindar.Tests.Desktop;

/// <summary>Tests that watch the game play in real time. They run after the others, which would starve the renderer.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class InRealTime;
