namespace Zindar.Game.Screens;

public sealed partial class TovelMusicGamePlayView
{
    const float DigitWidthShare = 0.66f;
    const float WordFade = 0.1f;
    const float WordHold = 0.5f;
    const float WordSwell = 1.1f;

    /// <summary>A word shows one sprite in each, and at most as many sprites as there are images.</summary>
    public Image[] wordTexts = [];

    public Transform wordsRoot = null!;

    static string? WordFor(int oldNum, int newNum) => (oldNum, newNum) switch
    {
        (1, 2) => "HIT",
        (2, 3) => "GOOD",
        (3, 4) => "NICE",
        (4, 5) => "EXCELLENT",
        (5, 6) => "PERFECT",
        (6, 5) => "EH",
        (5, 4) => "WATCHOUT",
        (4, 3) => "FOCUS",
        (3, 2) => "NO",
        (2, 1) => "OUCH",
        _ => null,
    };

    /// <summary>A new word cuts the previous one short.</summary>
    void ShowWord(params string[] sprites)
    {
        SpriteWords.Spell(wordTexts, sprites.Select(name => (name, char.IsAsciiDigit(name[0]) ? DigitWidthShare : 1)));
        foreach (var image in wordTexts)
        {
            image.KillTweens();
            if (image.SceneObject.ActiveSelf)
            {
                Tweens.Sequence(image)
                    .Append(image.TweenAlpha(1, WordFade))
                    .AppendInterval(WordHold)
                    .Append(image.TweenAlpha(0, WordFade));
            }
        }

        wordsRoot.KillTweens();
        Tweens.Sequence(wordsRoot)
            .Append(wordsRoot.TweenScale(WordSwell, WordFade))
            .Append(wordsRoot.TweenScale(1, WordFade))
            .AppendInterval(WordHold)
            .OnComplete(HideWordText);
    }

    void HideWordText()
    {
        foreach (var image in wordTexts)
            image.SceneObject.SetActive(false);
    }
}
