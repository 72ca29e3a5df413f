namespace Zindar.Game.Framework;

// Asking the scene about its ground: navigation, colliders and terrain.
public static partial class QuixTools
{
    const float ProbeReach = 100;
    const float GroundProbeHeight = 20;

    /// <summary>An agent that is missing, disabled or still seeking its path counts as arrived.</summary>
    public static bool IsArrive(NavigationAgent? agent) =>
        agent is not { IsAlive: true, Enabled: true, IsPathPending: false } || agent.RemainingDistance <= agent.StoppingDistance;

    /// <summary>The nearest walkable point; the position itself when there is none within reach.</summary>
    public static Vector3 NavSamplePosition(Vector3 position) =>
        NavigationMesh.NearestPoint(position, ProbeReach, 1 << NavigationMesh.Walkable) ?? position;

    /// <summary>
    /// The walkable point nearest to a random one that lies 1 to <paramref name="max"/> + 1 from the centre, in the
    /// upright x-y plane. <paramref name="min"/> has no effect.
    /// </summary>
    public static Vector3 RandomOnCircle(Vector3 centre, float min, float max)
    {
        var offset = new Vector3(Rng.InsideUnitCircle * max, 0);
        return NavSamplePosition(centre + offset + offset.Normalized());
    }

    /// <summary>
    /// Where a ray from well above the position meets a collider; the position itself when it meets none.
    /// </summary>
    public static Vector3 GroundPosition(Vector3 position, int layerMask) =>
        Collider.Cast(position + Vector3.UnitY * GroundProbeHeight, -Vector3.UnitY, ProbeReach, layerMask) ?? position;

    /// <summary>Opens or closes areas to every agent on or under the object.</summary>
    public static void OpenOrCloseNavMeshLayerMask(SceneObject? go, int areaBits, bool open)
    {
        foreach (var agent in go?.GetAllInChildren<NavigationAgent>() ?? [])
            agent.AreaMask = open ? agent.AreaMask | areaBits : agent.AreaMask & ~areaBits;
    }

    /// <summary>The weight of each texture layer there, or at the nearest edge; null without a painted terrain.</summary>
    public static float[]? GetTerrainTextureMixAtPoint(Vector3 position)
    {
        if (Terrain.Active is not { TextureWeights: { } weights } terrain)
            return null;

        var offset = position - terrain.Transform.Position;
        var x = Cell(offset.X / terrain.Size.X, weights.GetLength(0));
        var z = Cell(offset.Z / terrain.Size.Y, weights.GetLength(1));
        return [.. Enumerable.Range(0, weights.GetLength(2)).Select(layer => weights[x, z, layer])];

        static int Cell(float fraction, int cells) => Math.Clamp((int)(fraction * cells), 0, cells - 1);
    }

    /// <summary>The strongest texture layer there; of equals, the first.</summary>
    /// <exception cref="InvalidOperationException">There is no painted terrain.</exception>
    public static int GetTerrainTextureAtPoint(Vector3 position)
    {
        var mix = GetTerrainTextureMixAtPoint(position) ?? throw new InvalidOperationException("There is no active terrain.");
        return mix.Length == 0 ? 0 : Array.IndexOf(mix, mix.Max());
    }
}
