using System.Globalization;

namespace Zindar.Game.Screens;

/// <summary>
/// Spells with pictures: a word, a sign and each digit are sprites, shown side by side in a row of images.
/// </summary>
static class SpriteWords
{
    public const string Atlas = "MusicUI";

    public static IEnumerable<string> Digits(int number) =>
        number.ToString(CultureInfo.InvariantCulture).Select(digit => digit.ToString());

    /// <summary>Centres the sprites on the slots' parent and hides the slots left over.</summary>
    /// <param name="sprites">Each with the part of its width that it takes in the row; the rest is its margin.</param>
    public static void Spell(Image[] slots, IEnumerable<(string Name, float WidthShare)> sprites)
    {
        var widths = new List<float>();
        foreach (var (slot, sprite) in slots.Zip(sprites))
        {
            slot.Sprite = PavaAtlasSpriteLoader.LoadSprite(sprite.Name, Atlas);
            slot.SizeToSprite();
            widths.Add(slot.PreferredWidth * sprite.WidthShare);
        }

        var left = -widths.Sum() / 2;
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].SceneObject.SetActive(i < widths.Count);
            if (i >= widths.Count)
                continue;

            slots[i].RectTransform.AnchoredPosition = new Vector2(left + widths[i] / 2, 0);
            left += widths[i];
        }
    }
}
