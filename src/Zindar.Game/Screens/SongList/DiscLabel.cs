namespace Zindar.Game.Screens;

/// <summary>The middle of a record, which tells the songs apart by its colour.</summary>
public sealed class DiscLabel : Component
{
    public Image image = null!;

    /// <summary>Taken in turn from level 1 on.</summary>
    public Color[] colors = [];

    public void Show(int level, float alpha = 1) => image.Color = colors[(level - 1) % colors.Length].WithAlpha(alpha);
}
