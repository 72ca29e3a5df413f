namespace Zindar.Game.Gameplay;

/// <summary>Bobs a guide arrow between its low and high place, with one tween that it keeps.</summary>
public sealed class GuideBob : Component
{
    const float High = 2, RiseTime = 0.5f;

    Tween? bob;

    /// <summary>
    /// Makes the tween now, stopped, so that an arrow made while a level loads costs nothing when it is first shown.
    /// </summary>
    public GuideBob Prepared()
    {
        Tween().Kill();
        return this;
    }

    public void Play() => Tween().Restart();

    public void Stop() => bob?.Kill();

    Tween Tween() => bob ??= Transform.TweenLocalPosition(Vector3.UnitY * High, RiseTime).Looping(type: LoopType.Yoyo);
}
