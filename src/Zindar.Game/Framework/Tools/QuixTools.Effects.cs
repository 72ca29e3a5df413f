namespace Zindar.Game.Framework;

// What an object and everything under it draws.
public static partial class QuixTools
{
    public static void ClearTrails(SceneObject go) =>
        go.GetAllInChildren<TrailRenderer>().ForEach(trail => trail.Clear());

    /// <summary>Plays or stops the particles of a whole subtree, children first.</summary>
    public static void SetParticleSystemVisible(SceneObject go, bool visible)
    {
        ForeachChild(go.Transform, child => SetParticleSystemVisible(child.SceneObject, visible));
        if (visible)
            go.Get<ParticleEffect>()?.Play();
        else
            go.Get<ParticleEffect>()?.Stop();
    }

    /// <summary>The box around what is drawn, particles and trails aside; the zero box when there is nothing.</summary>
    public static Bounds GetBounds(Transform node) => node.SceneObject.GetAllInChildren<Renderer>()
        .Where(renderer => renderer is not (ParticleRenderer or TrailRenderer))
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Union(next));

    public static Vector3 GetBoundsCenter(Transform node) => GetBounds(node).Center;
}
