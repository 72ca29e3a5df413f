namespace Zindar.Engine.Ui;

/// <summary>The one mapping between an object's own space and the screen, shared by drawing and hit testing.</summary>
public static class UiSpace
{
    extension(IInScene part)
    {
        public RectTransform RectTransform => part.SceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{part.SceneObject}\" was not made by RectTransform.NewObject.");
    }

    internal static Matrix3x2 ToScreen(Transform transform)
    {
        if (transform.SceneObject.Get<Canvas>() is { IsRoot: true } canvas)
            return canvas.ToScreen;
        return transform.Parent is { } parent ? ToParent(transform) * ToScreen(parent) : ToParent(transform);
    }

    /// <summary>The transform seen from the front: a turn about x or y shows as a squeeze.</summary>
    internal static Matrix3x2 ToParent(Transform transform)
    {
        var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        var (scale, position) = (transform.LocalScale, transform.LocalPosition);
        return new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    /// <summary>An object at scale 0 has no inside: the answer is then not a number, which no rectangle contains.</summary>
    internal static Vector2 ToLocal(Vector2 screenPoint, Matrix3x2 toScreen)
    {
        Matrix3x2.Invert(toScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    /// <summary>The upright screen rectangle around a local one.</summary>
    internal static Rect ScreenBounds(Rect rect, Matrix3x2 toScreen)
    {
        var size = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * rect.Width
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * rect.Height;
        var corner = Vector2.Transform(rect.Center, toScreen) - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    internal static Rect Grown(Rect rect, float margin) =>
        Rect.FromCorners(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));
}
