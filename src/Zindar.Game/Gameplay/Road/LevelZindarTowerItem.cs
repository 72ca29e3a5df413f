namespace Zindar.Game.Gameplay;

/// <summary>One block. It passes from the pool to a tower, maybe to the runner, and back.</summary>
public sealed class LevelZindarTowerItem : Component
{
    const string NearModelName = "LOD0", FarModelName = "LOD1";

    // Seconds at normal speed.
    const float RippleStep = 0.025f, RippleOut = 0.075f, RippleBack = 0.125f, SlideTime = 0.15f;
    const float PayOutSwell = 0.25f, PayOutShrink = 0.15f;

    // Seconds at any speed.
    const float DropTime = 0.1f, SpringTime = 0.3f;

    const float SqueezedSpacing = 0.205f;
    const float PayOutWidth = 1.5f;

    /// <summary>Room for all of a block's kept tweens.</summary>
    const int KeptTweens = 5;

    readonly List<Tween> tweeners = new(KeptTweens);
    List<MeshRenderer>? models;

    // Kept and played again with new ends and timings, so that moving a block makes nothing new.
    ValueTween? swell, shrink, slide, spring;
    Tween? turn;

    /// <summary>The glow overlay that the block wears, if any.</summary>
    internal SceneObject? Glow => SceneObject.GetInChildren<UnbeatableItemColorChange>()?.SceneObject;

    List<MeshRenderer> Models => models ??= SceneObject.GetAllInChildren<MeshRenderer>()
        .FindAll(static model => model.SceneObject.Name is NearModelName or FarModelName);

    /// <summary>
    /// Finds the block's models and makes its tweens now, once they are on it, stopped, so that a block made while a
    /// level loads costs nothing when it is first painted or first joins the runner's stack.
    /// </summary>
    public LevelZindarTowerItem Prepared()
    {
        _ = Models;
        swell = Transform.TweenScale(Vector3.One, 0);
        shrink = Transform.TweenScale(Vector3.One, 0);
        slide = Transform.TweenLocalPosition(Vector3.Zero, 0);
        spring = Transform.TweenLocalPosition(Vector3.Zero, 0);
        turn = Transform.TweenLocalRotation(Vector3.Zero, 0);
        foreach (var tween in (ReadOnlySpan<Tween>)[swell, shrink, slide, spring, turn])
            tween.Kill();
        return this;
    }

    /// <summary>Ends the block's tweens, each at its end state.</summary>
    public void Kill()
    {
        foreach (var tween in tweeners)
            tween.Kill(complete: true);
        tweeners.Clear();
    }

    internal void Paint(Material? material)
    {
        foreach (var model in Models)
            model.SharedMaterial = material;
    }

    internal void Shape(Mesh mesh)
    {
        foreach (var model in Models)
        {
            if (model.SceneObject.Name == NearModelName)
                model.Mesh = mesh;
        }
    }

    /// <summary>Slides to place <paramref name="i"/> of the stack, and swells as a wave runs up from the bottom.</summary>
    internal void Ripple(int i, float width, float timeScale)
    {
        Kill();
        Pulse(width, i * RippleStep * timeScale, RippleOut * timeScale, RippleBack * timeScale);
        Move(ref slide, LevelZindarTower.GetLocalPosition(i), SlideTime * timeScale, delay: 0);
        Straighten(SlideTime * timeScale, delay: 0);
    }

    /// <summary>Falls a little below place <paramref name="i"/> and springs back to it.</summary>
    internal void Drop(int i)
    {
        Kill();
        Move(ref slide, LevelZindarTower.GetLocalPosition(i, SqueezedSpacing), DropTime, delay: 0);
        Move(ref spring, LevelZindarTower.GetLocalPosition(i), SpringTime, DropTime);
        Straighten(SpringTime, DropTime);
    }

    internal void PayOut(float timeScale)
    {
        Kill();
        Pulse(PayOutWidth, delay: 0, PayOutSwell * timeScale, PayOutShrink * timeScale);
    }

    internal void Recycle()
    {
        if (!IsAlive)
            return;

        if (Glow is { } glow)
            RoadAssets.Recycle(glow);
        RoadAssets.Recycle(SceneObject);
    }

    protected override void OnDisable()
    {
        Kill();
        Transform.LocalScale = Vector3.One;
    }

    void Pulse(float width, float delay, float swellTime, float shrinkTime)
    {
        Transform.LocalScale = Vector3.One;
        Play(swell ??= Transform.TweenScale(Vector3.One, 0), new Vector3(width, 1, width), swellTime, delay);
        Play(shrink ??= Transform.TweenScale(Vector3.One, 0), Vector3.One, shrinkTime, delay + swellTime);
    }

    void Move(ref ValueTween? kept, Vector3 end, float duration, float delay) =>
        Play(kept ??= Transform.TweenLocalPosition(end, duration), end, duration, delay);

    /// <summary>Turns back to no rotation.</summary>
    void Straighten(float duration, float delay)
    {
        turn ??= Transform.TweenLocalRotation(Vector3.Zero, duration);
        turn.Retime(duration);
        Replay(turn, delay);
    }

    void Play(ValueTween kept, Vector3 end, float duration, float delay) =>
        Replay(kept.Retarget(end, duration), delay);

    /// <summary>Plays a kept tween from its start, as a new one made now would play, and counts it as running.</summary>
    void Replay(Tween kept, float delay)
    {
        kept.WithDelay(delay).Restart();
        tweeners.Add(kept);
    }
}
