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

    /// <summary>"COMBO", the sign, and room for the digits of any combo.</summary>
    readonly string[] comboWord = ["COMBO", "×", .. new string[SpriteWords.MostDigits]];

    // Kept and played again with every word, so that a hit makes nothing new.
    (string Name, float WidthShare)[] spelling = [];
    Sequence[] wordFades = [];
    Sequence? wordSwell;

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
    /// <summary>"COMBO", and from a combo of 2 on its count.</summary>
    void ShowCombo(int combo)
    {
        if (combo > 1)
            ShowWord(comboWord.AsSpan(0, 2 + SpriteWords.Digits(combo, comboWord.AsSpan(2))));
        else
            ShowWord(comboWord[0]);
    }

    /// <summary>A new word cuts the previous one short.</summary>
    void ShowWord(params ReadOnlySpan<string> sprites)
    {
        if (spelling.Length != wordTexts.Length)
            PrepareWords();

        var count = Math.Min(sprites.Length, spelling.Length);
        for (var i = 0; i < count; i++)
            spelling[i] = (sprites[i], char.IsAsciiDigit(sprites[i][0]) ? DigitWidthShare : 1);
        SpriteWords.Spell(wordTexts, spelling.AsSpan(0, count));

        for (var i = 0; i < wordTexts.Length; i++)
        {
            var image = wordTexts[i];
            image.KillTweens();
            if (image.SceneObject.ActiveSelf)
                wordFades[i].Restart();
        }

        wordsRoot.KillTweens();
        (wordSwell ??= Tweens.Sequence(wordsRoot)
            .Append(wordsRoot.TweenScale(WordSwell, WordFade))
            .Append(wordsRoot.TweenScale(1, WordFade))
            .AppendInterval(WordHold)
            .OnComplete(HideWordText)).Restart();
    }

    /// <summary>Makes a fade for every image at once, for the longest combo. They wait, stopped, to be played.</summary>
    void PrepareWords()
    {
        spelling = new (string, float)[wordTexts.Length];
        wordFades = new Sequence[wordTexts.Length];
        for (var i = 0; i < wordTexts.Length; i++)
        {
            var image = wordTexts[i];
            wordFades[i] = Tweens.Sequence(image)
                .Append(image.TweenAlpha(1, WordFade))
                .AppendInterval(WordHold)
                .Append(image.TweenAlpha(0, WordFade));
            wordFades[i].Kill();
        }
    }

    void HideWordText()
    {
        foreach (var image in wordTexts)
            image.SceneObject.SetActive(false);
    }
}
