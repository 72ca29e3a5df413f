namespace Zindar.Engine.Ui;

/// <summary>
/// Keeps its active children in centred rows from the top, and its own height just large enough for them. For lists
/// that code fills; the children keep their own sizes.
/// </summary>
public sealed class GridLayout : UiComponent
{
    public int Columns { get; set; } = 1;

    /// <summary>From the centre of one cell to the next, across and down.</summary>
    public Vector2 Pitch { get; set; }

    protected override void LateUpdate()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            count += Transform.GetChild(i).SceneObject.ActiveSelf ? 1 : 0;

        var height = (count + Columns - 1) / Columns * Pitch.Y;
        if (RectTransform.Height != height)
            RectTransform.Height = height;

        var area = RectTransform.Rect;
        var first = new Vector2(area.Center.X - (Columns - 1) * Pitch.X / 2, area.Max.Y - Pitch.Y / 2);
        for (int i = 0, cell = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!child.SceneObject.ActiveSelf)
                continue;

            var centre = first + new Vector2(cell % Columns, -(cell / Columns)) * Pitch;
            child.LocalPosition = new Vector3(centre - child.SceneObject.RectTransform.Rect.Center, 0);
            cell++;
        }
    }
}
