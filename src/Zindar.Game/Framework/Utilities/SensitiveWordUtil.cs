namespace Zindar.Game.Framework;

/// <summary>
/// Masks the words of a dictionary in a text, whatever their case or width, and even with punctuation or blanks
/// between their characters. Only whole dictionary words count.
/// </summary>
public class SensitiveWordUtil
{
    const char IdeographicSpace = '\u3000';
    const int FullWidthOffset = '\uFF01' - '!';

    /// <summary>The words by their first character.</summary>
    readonly WordGroup?[] MEMORYLEXICON = new WordGroup?[char.MaxValue + 1];

    string normalText = "";

    /// <summary>Where in the text the word that is being tried begins.</summary>
    int cursor;

    /// <summary>How many characters after its first the last match covers, separators included.</summary>
    int wordlenght;

    public SensitiveWordUtil(string dictionaryPath = "")
    {
        DictionaryPath = dictionaryPath;
        LoadDictionary();
    }

    /// <summary>The resource path of a text of words separated by '|'. Nothing in it is trimmed.</summary>
    public string DictionaryPath { get; set; }

    /// <summary>The text to filter.</summary>
    public string SourctText
    {
        get;
        set => (field, normalText, cursor) = (value, ToDBC(value), 0);
    } = "";

    /// <summary>What was masked, as it was written. It grows with every text that is filtered.</summary>
    public List<string> IllegalWords { get; } = [];

    /// <summary>The text in half-width characters and lower case. Its length is unchanged.</summary>
    public static string ToDBC(string input) => string.Concat(input.Select(character => character switch
    {
        IdeographicSpace => ' ',
        >= '\uFF01' and <= '\uFF5E' => (char)(character - FullWidthOffset),
        _ => character,
    })).ToLowerInvariant();

    public static bool isCHS(char c) => c is >= '\u4E00' and <= '\u9FA5';

    public static bool isNum(char c) => char.IsAsciiDigit(c);

    public static bool isAlphabet(char c) => char.IsAsciiLetter(c);

    /// <summary>Replaces the words by those at <see cref="DictionaryPath"/>; without a path it does nothing.</summary>
    /// <exception cref="FileNotFoundException">There is no text at the path. No words are left.</exception>
    public void LoadDictionary()
    {
        if (string.IsNullOrEmpty(DictionaryPath))
            return;

        Array.Clear(MEMORYLEXICON);
        var words = ToDBC(Resources.Require<TextAsset>(DictionaryPath).Text).Split('|', StringSplitOptions.RemoveEmptyEntries);
        foreach (var word in words.Distinct().Order(StringComparer.InvariantCulture))
            (MEMORYLEXICON[word[0]] ??= new WordGroup()).Add(word[1..]);
    }

    /// <summary>Of the words that begin at one place, the longest is masked.</summary>
    public string Filter(char replaceChar)
    {
        var masked = SourctText.ToCharArray();
        for (cursor = 0; cursor < masked.Length; cursor++)
        {
            if (LongestMatch() is not (> 0 and var length))
                continue;

            IllegalWords.Add(SourctText.Substring(cursor, length));
            Array.Fill(masked, replaceChar, cursor, length);
            cursor += length - 1;
        }

        return new string(masked);
    }

    /// <summary>Whether the rest of a word follows the character at the cursor.</summary>
    public bool Check(string blackWord)
    {
        var nextCursor = cursor + 1;
        foreach (var wanted in blackWord)
        {
            while (nextCursor < normalText.Length && IsSeparator(normalText[nextCursor]))
                nextCursor++;
            if (nextCursor >= normalText.Length || normalText[nextCursor++] != wanted)
                return false;
        }

        wordlenght = nextCursor - cursor - 1;
        return true;
    }

    static bool IsSeparator(char c) => !isCHS(c) && !isNum(c) && !isAlphabet(c);

    /// <summary>The number of characters to mask from the cursor on; 0 when no word begins there.</summary>
    int LongestMatch()
    {
        var longest = 0;
        var group = MEMORYLEXICON[normalText[cursor]];
        for (var i = 0; i < group?.Count(); i++)
        {
            if (Check(group.GetWord(i)))
                longest = Math.Max(longest, wordlenght + 1);
        }

        return longest;
    }
}
