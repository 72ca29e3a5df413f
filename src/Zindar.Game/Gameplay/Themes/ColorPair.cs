namespace Zindar.Game.Gameplay;

/// <summary>The dark and the light colour of a road skin.</summary>
public sealed class ColorPair
{
    public Color blackcolor;
    public Color whitecolor;
}
