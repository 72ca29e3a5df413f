using System.Collections;

namespace Zindar.Game.Gameplay;

// The snow theme's road, in which the runner ploughs a track.
public sealed partial class LevelZindar
{
    const int SnowMaskSize = 512;

    /// <summary>How often the snow's texture repeats along a whole road.</summary>
    const float SnowTilesPerRoad = 300;

    IEnumerator initSnowRoads()
    {
        MeshRenderer[] plainRoad = [.. roadGenerator.Pieces];
        var splits = LevelZindarSplit.Of(data);
        List<MeshRenderer> snow = [];

        foreach (var (from, to) in splits)
        {
            var material = Resources.Require<Material>(RoadAssets.SnowRoadMaterial).Copy();
            material.SetTextureScale(Material.MainTexture, new Vector2(1, (to - from) * SnowTilesPerRoad));

            var piece = roadGenerator.AddPiece(
                FormattableString.Invariant($"CreateMesh {snow.Count}"), DistanceOf(from), DistanceOf(to), material);
            piece.SceneObject.Layer = QuixLayer.LayerSnowRoad;
            snow.Add(piece);
            yield return null;
        }

        foreach (var piece in plainRoad)
            piece.Enabled = false;

        // The snow may begin ahead of the runner, which needs something to stand on.
        if (splits.Count > 0 && plainRoad is [{ SharedMaterial: { } plain }, ..])
            roadGenerator.Lay(0, DistanceOf(splits[0].from), plain);
        yield return null;

        foreach (var piece in snow)
            piece.SceneObject.Add(new PaintableTexture(RoadAssets.SnowMaskProperty, SnowMaskSize));
    }
}
