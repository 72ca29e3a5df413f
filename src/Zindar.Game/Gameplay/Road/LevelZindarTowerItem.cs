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

    readonly List<Tween> tweeners = [];
    List<MeshRenderer>? models;

    /// <summary>The glow overlay that the block wears, if any.</summary>
    internal SceneObject? Glow => SceneObject.GetInChildren<UnbeatableItemColorChange>()?.SceneObject;

    List<MeshRenderer> Models => models ??= SceneObject.GetAllInChildren<MeshRenderer>()
        .FindAll(static model => model.SceneObject.Name is NearModelName or FarModelName);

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
        tweeners.Add(Transform.TweenLocalPosition(LevelZindarTower.GetLocalPosition(i), SlideTime * timeScale));
        tweeners.Add(Transform.TweenLocalRotation(Vector3.Zero, SlideTime * timeScale));
    }

    /// <summary>Falls a little below place <paramref name="i"/> and springs back to it.</summary>
    internal void Drop(int i)
    {
        Kill();
        tweeners.Add(Transform.TweenLocalPosition(LevelZindarTower.GetLocalPosition(i, SqueezedSpacing), DropTime));
        tweeners.Add(Transform.TweenLocalPosition(LevelZindarTower.GetLocalPosition(i), SpringTime).WithDelay(DropTime));
        tweeners.Add(Transform.TweenLocalRotation(Vector3.Zero, SpringTime).WithDelay(DropTime));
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

    void Pulse(float width, float delay, float swell, float shrink)
    {
        Transform.LocalScale = Vector3.One;
        tweeners.Add(Transform.TweenScale(new Vector3(width, 1, width), swell).WithDelay(delay));
        tweeners.Add(Transform.TweenScale(Vector3.One, shrink).WithDelay(delay + swell));
    }
}
