/*
 * Checks SensitiveWordUtil against small dictionaries registered as text resources, with words
 * parted by a bar. Filter masks the matches in SourctText and adds them to IllegalWords, so the
 * tests call Filter before they read that list.
 */
namespace Zindar.Tests.Framework;

public class WordFilterTests
{
    /// <summary>
    /// Case, full-width forms and separators inside a word do not hide it, and the separators are
    /// masked too: "a-b" becomes three stars. Another letter does, as in "axbc". The longest word
    /// wins, so "abcd" is taken whole, not as "ab".
    /// </summary>
    [Fact]
    public void Whole_words_are_masked_however_they_are_spelled() => Play.Engine(static _ =>
    {
        (string Words, string Text, string Masked, string Found)[] cases =
        [
            ("ab", "x.a-b.y", "x.***.y", "a-b"),
            ("ＡB||ab", "Ab aB ａ\u3000Ｂ", "** ** ***", "Ab,aB,ａ\u3000Ｂ"),
            ("坏|坏人", "坏 好坏·人", "* 好***", "坏,坏·人"),
            ("abc", "ab a. axbc ab", "ab a. axbc ab", ""),
            ("ab|ac", "abc", "**c", "ab"),
            ("ab|abcd", "abcd abc", "**** **c", "abcd,ab"),
            ("\uffffa", "b\uffff \uffffb\uffffa", "b\uffff \uffffb**", "\uffffa"),
            ("ab", "", "", ""),
        ];

        foreach (var (index, (words, text, masked, found)) in cases.Index())
        {
            Resources.Register($"Words{index}", () => new TextAsset(words));
            var filter = new SensitiveWordUtil($"Words{index}") { SourctText = text };
            Assert.Equal((masked, found), (filter.Filter('*'), string.Join(',', filter.IllegalWords)));
        }
    });

    [Fact]
    public void A_new_dictionary_replaces_the_words_but_not_what_was_found() => Play.Engine(static _ =>
    {
        Resources.Register("First", () => new TextAsset("ab"));
        Resources.Register("Second", () => new TextAsset("cd"));
        var filter = new SensitiveWordUtil("First") { SourctText = "ab cd" };
        Assert.Equal("## cd", filter.Filter('#'));

        filter.DictionaryPath = "Second";
        filter.LoadDictionary();
        Assert.Equal("ab ##", filter.Filter('#'));
        Assert.Equal(["ab", "cd"], filter.IllegalWords);

        // The failed load has already dropped the old words, so "cd" now passes unmasked.
        filter.DictionaryPath = "Missing";
        Assert.Throws<FileNotFoundException>(filter.LoadDictionary);
        Assert.Equal("ab cd", filter.Filter('#'));
    });
}
