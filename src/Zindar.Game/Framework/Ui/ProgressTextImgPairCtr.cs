namespace Zindar.Game.Framework;

/// <summary>Keeps an image close to the left of a number of one or two characters.</summary>
public class ProgressTextImgPairCtr : Component
{
    static readonly Vector2 BesideOne = new(-19.6f, 0);
    static readonly Vector2 BesideTwo = new(-32, 0);

    public Image img = null!;
    public Text txt = null!;

    protected override void Update()
    {
        if (txt.Value.Length is 1 or 2)
            img.RectTransform.AnchoredPosition = txt.Value.Length == 1 ? BesideOne : BesideTwo;
    }
}
