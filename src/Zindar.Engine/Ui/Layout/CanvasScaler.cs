namespace Zindar.Engine.Ui;

/// <summary>Scales its canvas with the screen, so that a layout made for one resolution fits any.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set { field = value; Refit(); } } = new(1242, 2208);

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match { get; set { field = value; Refit(); } }

    public float ScaleFactor
    {
        get
        {
            var ratio = Display.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    protected override void OnEnable() => Refit();

    void Refit()
    {
        if (IsRunning)
            Get<Canvas>()?.FitScreen();
    }
}
