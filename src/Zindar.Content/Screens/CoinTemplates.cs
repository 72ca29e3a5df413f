namespace Zindar.Content;

public static class CoinTemplates
{
    static readonly Template FlyingCoin = new("FlyingCoin", () => Ui.Coin(64).SceneObject);

    /// <summary>The coin counter, which places itself in its screen's top right corner.</summary>
    public static Template Counter { get; } = new("LevelZindarCoinsView", () => NewCounter().SceneObject);

    /// <inheritdoc cref="Counter"/>
    public static LevelZindarCoinsView NewCounter() => Ui.Widget<LevelZindarCoinsView>(296, 102, counter =>
    [
        counter.mCoinsbtn = Ui.TouchArea(296, 130).Named("Coins").With(
            Ui.Pill(296, 102, Palette.Glass),
            counter.mCoinImage = Ui.Coin(88).Left(52),
            counter.mCoinsText = Ui.Text("0", 56).Within(170).Right(106)),
    ]).TopRight(195, 112);

    /// <summary>A part, with nothing to see, for a screen that flies coins.</summary>
    public static CoinFlyAnimation NewFly() => Ui.New<CoinFlyAnimation>(0, 0).Set(fly =>
        (fly.CoinTemplate, fly.AnimationParam) = (FlyingCoin, Resources.Require<CoinFlyParamAsset>("Configs/CoinFlyParam")));

    /// <summary>Makes two lights sweep along the edges of a button that gives coins.</summary>
    public static Button Gleaming(this Button button)
    {
        var size = button.RectTransform.Size;
        var effect = button.SceneObject.Add<ButtonLightEffect>();

        // The lights keep to the straight part of the edges.
        effect.m_Width = size.X - size.Y * 0.6f;
        effect.m_TopLight = Light().Top(8).RectTransform;
        effect.m_BottomLight = Light().Bottom(8).RectTransform;
        effect.m_Mask = Ui.New<ClipRect>(effect.m_Width, size.Y).With(effect.m_TopLight, effect.m_BottomLight).SceneObject;
        return button.With(effect.m_Mask);

        static Image Light() => Ui.Pill(140, 8, Color.White.WithAlpha(0.85f)).Set(light => light.Softness = 8);
    }
}
