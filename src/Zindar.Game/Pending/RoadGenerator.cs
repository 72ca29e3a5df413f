/*
 * Holds the road's renderers in a list that starts empty; InitTheme walks it to give each piece
 * the theme's material.
 */
namespace Zindar.Engine.Splines;

public sealed class RoadGenerator : Component
{
    public List<MeshRenderer> Pieces { get; } = [];
}
