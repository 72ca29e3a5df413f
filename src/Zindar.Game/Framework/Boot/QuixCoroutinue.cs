namespace Zindar.Game.Framework;

/// <summary>The host of framework routines that have no component of their own.</summary>
public class QuixCoroutinue : QuixMonoSingleton<QuixCoroutinue>;
