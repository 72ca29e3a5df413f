namespace Zindar.Engine.Rendering;

/// <summary>A ribbon that lies flat along the way its object has just come.</summary>
public sealed class TrailRenderer : Renderer
{
    const int MaxPoints = 24;

    /// <summary>Newest first. The first point rides on the object until it is far enough from the second.</summary>
    readonly List<Point> points = new(MaxPoints + 1);
    readonly Mesh ribbon = MakeRibbon();

    public float Width { get; set; } = 1;

    /// <summary>The trail's full length in world units, over which it fades out.</summary>
    public float Length { get; set; } = 5;

    /// <summary>Seconds after which a point has faded, so that the trail goes when its object stands still.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public Color StartColor { get; set; } = Color.White;
    public int PointCount => points.Count;

    public override Bounds Bounds => new(Transform.Position, new Vector3(Length + Width));

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        var head = new Point(Transform.Position, Transform.Right, Time.Now);
        var spacing = Length / (MaxPoints - 2);
        if (points.Count < 2 || Vector3.Distance(points[0].Position, points[1].Position) >= spacing)
            points.Insert(0, head);
        else
            points[0] = head;

        while (points.Count > MaxPoints || Time.Now - points[^1].MadeAt > Lifetime)
            points.RemoveAt(points.Count - 1);
    }

    protected internal override void Draw(DrawList list)
    {
        if (points.Count < 2)
            return;

        var travelled = 0f;
        var previous = points[0].Position;
        for (var i = 0; i < MaxPoints; i++)
        {
            // Spare vertices pile up on the last point, where they cover nothing.
            var point = points[Math.Min(i, points.Count - 1)];
            travelled += Vector3.Distance(previous, point.Position);
            previous = point.Position;

            var spent = Math.Min(1, Math.Max(travelled / Length, (Time.Now - point.MadeAt) / Lifetime));
            var color = StartColor with { A = StartColor.A * (1 - spent) };
            var half = point.Right * Width / 2;
            ribbon.Vertices[2 * i] = new Vertex(point.Position - half, Vector3.UnitY, new Vector2(0, spent), color);
            ribbon.Vertices[2 * i + 1] = new Vertex(point.Position + half, Vector3.UnitY, new Vector2(1, spent), color);
        }
        ribbon.MarkChanged();
        list.InstancesOf(this, ribbon)?.Add(new DrawInstance(Matrix4x4.Identity, Tint));
    }

    static Mesh MakeRibbon()
    {
        var indices = new List<int>();
        for (var at = 0; at < 2 * (MaxPoints - 1); at += 2)
            indices.AddRange([at, at + 1, at + 3, at, at + 3, at + 2]);
        return new Mesh(new Vertex[2 * MaxPoints], [.. indices]) { Name = "Trail" };
    }

    readonly record struct Point(Vector3 Position, Vector3 Right, float MadeAt);
}
