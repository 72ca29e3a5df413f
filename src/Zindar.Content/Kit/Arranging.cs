namespace Zindar.Content;

/// <summary>
/// Chained settings for the parts of a screen. Every position is that of the part's centre, in units of the
/// 1242 x 2208 layout.
/// </summary>
public static class Arranging
{
    extension<T>(T part) where T : IInScene
    {
        /// <summary>From the middle of the parent, rightwards and upwards.</summary>
        public T At(float x, float y) => part.Pinned(new(0.5f, 0.5f), x, y);

        public T Top(float down, float x = 0) => part.Pinned(new(0.5f, 1), x, -down);

        public T Bottom(float up, float x = 0) => part.Pinned(new(0.5f, 0), x, up);

        public T Left(float inwards, float y = 0) => part.Pinned(new(0, 0.5f), inwards, y);

        public T Right(float inwards, float y = 0) => part.Pinned(new(1, 0.5f), -inwards, y);

        public T TopLeft(float inwards, float down) => part.Pinned(new(0, 1), inwards, -down);

        public T TopRight(float inwards, float down) => part.Pinned(new(1, 1), -inwards, -down);

        public T Sized(float width, float height) => part.Placed(rect => rect.Size = new Vector2(width, height));

        /// <summary>Follows the parent's rectangle at a distance; a negative one reaches beyond it.</summary>
        public T Stretched(float inset = 0) => part.Stretched(inset, inset, inset, inset);

        public T Stretched(float left, float bottom, float right, float top) =>
            part.Placed(rect => rect.Stretch(left, bottom, right, top));

        public T Scaled(float scale) => part.Placed(rect => rect.LocalScale = new Vector3(scale));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => part.Placed(rect => rect.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Named(string name) => part.Set(named => named.SceneObject.Name = name);

        public T Hidden() => part.Set(hidden => hidden.SceneObject.SetActive(false));

        /// <summary>Adds children, each in front of those before it.</summary>
        public T With(params IEnumerable<IInScene> children)
        {
            foreach (var child in children)
                child.SceneObject.Transform.SetParent(part.SceneObject.Transform, keepWorldPose: false);
            return part;
        }

        /// <summary>For any setting that has no word of its own here.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Turns for ever, clockwise.</summary>
        public T Spinning(float secondsPerTurn) =>
            part.Set(turning => turning.SceneObject.Add<Spinner>().Period = secondsPerTurn);

        /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
        public T Breathing() => part.Set(breathing => breathing.SceneObject.Add<Breather>());

        /// <summary>Springs up whenever it is shown.</summary>
        public T PoppingIn() => part.Set(popping => popping.SceneObject.Add<PopIn>());

        /// <summary>Fades in whenever it is shown.</summary>
        public T FadingIn() => part.Set(fading => fading.Fader().SceneObject.Add<FadeIn>());

        /// <summary>The group that fades the part with everything in it.</summary>
        public CanvasGroup Fader() => part.SceneObject.Get<CanvasGroup>() ?? part.SceneObject.Add<CanvasGroup>();

        T Pinned(Vector2 anchor, float x, float y) => part.Placed(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
        });

        T Placed(Action<RectTransform> place) => part.Set(placed => place(placed.RectTransform));
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(tinted => tinted.Color = color);

        public T Shaded(Color top, Color bottom) =>
            graphic.Set(shaded => shaded.Gradient = TintGradient.Vertical(top, bottom));

        /// <summary>Stops the touches that would otherwise pass through to what lies behind.</summary>
        public T Blocking() => graphic.Set(blocking => blocking.TakesTouches = true);
    }

    extension(Text text)
    {
        /// <summary>Gives the text a box to be aligned in, and to shrink into when it is too long.</summary>
        public Text Within(float width, TextAlignment alignment = TextAlignment.Center) =>
            text.Sized(width, 0).Set(boxed => boxed.Alignment = alignment);

        public Text Outlined(Color color, float width) =>
            text.Set(outlined => outlined.Outline = new TextOutline(color, width));
    }

    /// <summary>The text or icon on a button of the kit.</summary>
    public static Text Label(this Button button) => button.SceneObject.GetInChildren<Text>(includeInactive: true)!;

    /// <summary>Writes a small caption under a button.</summary>
    public static Button Captioned(this Button button, string caption) => button.With(Ui.Text(caption, 38).Bottom(-42));
}
