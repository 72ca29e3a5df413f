namespace Zindar.Content;

/// <summary>A hand that swipes along a path at the foot of the screen, with a line of words under it.</summary>
sealed class SwipeHint
{
    /// <summary>The screens move the hand from here to as far on the other side.</summary>
    const float HandStart = -380;

    public SwipeHint(string words)
    {
        Path = Ui.Pill(800, 22, Color.White);
        Path.Fader().Alpha = 0.45f;
        Finger = Hand().At(HandStart, 0);
        Words = Ui.Text(words, 60).At(0, -190);
        Root = Ui.Group(Path, Ui.Text(Icons.Left, 56).At(-440, 0), Ui.Text(Icons.Right, 56).At(440, 0), Finger, Words)
            .Bottom(280).Named("SwipeHint");
    }

    public SceneObject Root { get; }

    public Image Path { get; }

    public Image Finger { get; }

    public Text Words { get; }

    /// <summary>A hand that is placed by its fingertip.</summary>
    public static Image Hand(float width = 130) =>
        Ui.Hand(width).Set(hand => hand.RectTransform.Pivot = new Vector2(0.385f, 0.9f));
}
