namespace Zindar.Game.Framework;

/// <summary>The words that begin with one character, each without that character.</summary>
public class WordGroup
{
    readonly List<string> groupList = [];

    public void Add(string word) => groupList.Add(word);

    public string GetWord(int index) => groupList[index];

    public int Count() => groupList.Count;
}
