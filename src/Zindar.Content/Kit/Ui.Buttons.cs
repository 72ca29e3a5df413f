namespace Zindar.Content;

public static partial class Ui
{
    /// <summary>The least size of a touch area, however small the button looks.</summary>
    const float Fingertip = 130;

    /// <summary>A rounded button that sinks onto its lip. The label can hold an icon and words.</summary>
    public static Button Button(string label, float width = 500, float height = 160, Color? color = null) =>
        Lipped(width, height, height * 0.34f, color ?? Palette.Plain, Text(label, height * 0.44f).Within(width - height * 0.36f))
            .Named(label);

    /// <summary>The one main action of a screen.</summary>
    public static Button MainButton(string label, float width = 500, float height = 160) =>
        Button(label, width, height, Palette.Gold);

    public static Button RoundButton(string icon, float size = 128, Color? color = null) =>
        Lipped(size, size, Image.Round, color ?? Palette.Plain, Text(icon, size * 0.46f)).Named(icon);

    public static Button SquareButton(string icon, Color color, float size = 164) =>
        Lipped(size, size, size * 0.36f, color, Text(icon, size * 0.46f)).Named(icon);

    /// <summary>Words alone, for the choice that a screen doesn't recommend.</summary>
    public static Button TextButton(string label, float width = 600, float size = 60) =>
        Sinking(TouchArea(width, Fingertip), Layer(Text(label, size).Within(width)), 6).Named(label);

    /// <summary>A button without a look of its own, to lay over a card or under a picture.</summary>
    public static Button TouchArea(float width, float height) => New<Button>(width, height);

    /// <summary>A button whose face is a sprite that code may change.</summary>
    public static Button PictureButton(Image face) => Sinking(TouchArea(face.RectTransform.Width, face.RectTransform.Height), face, 6)
        .Set(button => button.Image = face);

    /// <summary>
    /// A lipped button with any content. Tinting its <see cref="Engine.Ui.Button.Image"/> recolours the lip too.
    /// </summary>
    public static Button Lipped(float width, float height, float radius, Color color, params IEnumerable<IInScene> content)
    {
        var depth = Math.Clamp(height * 0.085f, 8, 16);
        var shadow = Box(0, 0, Palette.Night.WithAlpha(0.45f), radius).Stretched(0, -depth - 7, 0, depth + 7);
        var lip = Box(0, 0, color, radius).Stretched(0, -depth, 0, depth);
        var sheen = Box(0, 0, Color.White, radius).Shaded(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)).Stretched();
        var face = Box(0, 0, color, radius).Stretched().Named("Face").With(sheen).With(content);
        lip.SceneObject.Add(new Lip(face));

        var button = Sinking(TouchArea(width, height).With(shadow, lip), face, depth * 0.8f);
        (button.Image, button.DisabledAlpha) = (face, 0.55f);
        return button;
    }

    static Button Sinking(Button button, IInScene face, float depth)
    {
        var effect = button.With(face).SceneObject.Add<WendalPressedEffect>();
        (effect.Content, effect.PressedOffset) = (face.RectTransform, depth);
        return button;
    }

    /// <summary>Keeps a button's lip a darker, richer shade of its face.</summary>
    sealed class Lip(Image face) : Component
    {
        const float Shade = 0.74f;

        protected override void OnEnable() => LateUpdate();

        protected override void LateUpdate() =>
            Get<Image>()!.Color = (face.Color * Color.Lerp(Color.White, face.Color.WithAlpha(1), 0.35f)).Scaled(Shade);
    }
}
