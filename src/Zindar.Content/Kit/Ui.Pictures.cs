namespace Zindar.Content;

public static partial class Ui
{
    /// <summary>A sprite that ships with the game, so that its absence is a fault.</summary>
    public static Sprite Sprite(string atlas, string name) =>
        Resources.Require<SpriteAtlas>($"Atlas/{atlas}").GetSprite(name)
        ?? throw new FileNotFoundException($"The atlas {atlas} has no sprite \"{name}\".");

    /// <summary>A sprite at its own size or, keeping its shape, at the given width.</summary>
    public static Image Picture(string atlas, string name, float? width = null)
    {
        var sprite = Sprite(atlas, name);
        var size = sprite.Size * (width / sprite.Size.X ?? 1);
        return New<Image>(size.X, size.Y).Named(name).Set(picture => picture.Sprite = sprite);
    }

    /// <summary>An image that code gives its sprite later.</summary>
    public static Image EmptyPicture(float width = 0, float height = 0) =>
        New<Image>(width, height).Set(picture => picture.Sprite = null);

    public static Image Star(float size, bool lit = true) => Picture("Kit", lit ? "Star" : "StarEmpty", size);

    public static Image Coin(float size) => Picture("Kit", "Coin", size);

    /// <summary>A pointing hand, for hints.</summary>
    public static Image Hand(float width = 130) => Picture("Kit", "Hand", width);

    /// <summary>A burst of sparks that waits for its <see cref="UiParticles.Play"/>.</summary>
    public static UiParticles Sparks(int count = 16, float speed = 900) => New<UiParticles>(0, 0).Set(sparks =>
    {
        sparks.Sprite = Sprite("Kit", "Spark");
        sparks.Colors = [Color.White, Palette.Yellow, Palette.Gold];
        sparks.ParticleSize = new Vector2(64);
        (sparks.Burst, sparks.Speed, sparks.Drag, sparks.Spin, sparks.Lifetime) = (count, speed, 3.5f, 200, 0.8f);
    });

    /// <summary>Sparks that keep twinkling over an area while it is shown.</summary>
    public static UiParticles Twinkles(float width, float height, float perSecond = 10) =>
        Sparks(count: 0, speed: 90).Sized(width, height).Set(sparks => (sparks.Rate, sparks.PlaysWhenShown) = (perSecond, true));

    /// <summary>Shoots confetti, in degrees anticlockwise from the right, for as long as it is shown.</summary>
    public static UiParticles Confetti(float direction = 90) => New<UiParticles>(0, 0).Set(confetti =>
    {
        confetti.Colors = [Palette.Red, Palette.Yellow, Palette.Cyan];
        confetti.ParticleSize = new Vector2(44, 22);
        (confetti.Burst, confetti.Rate, confetti.Lifetime, confetti.PlaysWhenShown) = (36, 9, 5, true);
        (confetti.Direction, confetti.Spread, confetti.Speed) = (direction, 16, 4600);
        (confetti.Gravity, confetti.Drag, confetti.Spin) = (620, 2.4f, 420);
    });
}
