using Zindar.Content;

namespace Zindar.Tests.Canvases;

/// <summary>Puts parts of the kit on a screen of the layout's own size, so that a unit is a pixel.</summary>
static class Stage
{
    public static readonly Vector2 Middle = new(Ui.Width / 2, Ui.Height / 2);

    public static SceneObject Show(params IInScene[] parts)
    {
        Display.Resize((int)Ui.Width, (int)Ui.Height);
        return Ui.Overlay(0, parts);
    }

    public static UiDrawList Draw()
    {
        var list = new UiDrawList();
        list.Fill();
        return list;
    }

    /// <summary>The rectangle around everything that is drawn.</summary>
    public static Rect Ink()
    {
        var points = Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
