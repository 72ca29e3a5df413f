/*
 * Checks what the interface hands to the renderer, by reading vertices, colours, batches and
 * allocations from a UiDrawList. Stage.Show puts the parts on a display of the layout's own size,
 * so units and pixels agree, and Stage.Draw or Stage.Ink then gives the drawn result. The two
 * allocation tests fill one list again and again instead, because Stage.Draw makes a new list at
 * each call.
 */
using Zindar.Content;

namespace Zindar.Tests.Canvases;

public class UiDrawingTests
{
    [Fact]
    public void A_busy_screen_is_a_few_batches_and_a_counting_number_allocates_nothing() => Play.Engine(static host =>
    {
        var score = Ui.Banner("1234567890,");
        Stage.Show(Ui.Ground(), Ui.Rays(900), Ui.Panel(900, 600, Ui.Star(100), Ui.MainButton("PLAY"), Ui.Coin(80), score));
        var list = Stage.Draw();
        long before = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            // The first pass over the numbers meets every pair of digits.
            if (frame == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            // The numbers run from 0 to 99 * 1001 = 99,099 and then repeat, so the counted second
            // hundred frames show only texts that were shown before.
            score.ShowNumber(frame % 100 * 1001, "N0");
            Pointer.PostMove(new Vector2(frame));
            GameLoop.Step(1.0 / 60);
            list.Fill();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("99,099", score.Value);
        Assert.InRange(list.Batches.Length, 1, 4);
    });

    /// <summary>
    /// The lengths grow from 1 letter to 15 with the commas, which the 16 letters of the other text
    /// cover.
    /// </summary>
    static readonly long[] GrowingScores = [7, 98, 1_234, 56_789, 1_234_567, 987_654_321_012];

    [Fact]
    public void A_score_with_room_grows_to_new_lengths_and_letter_pairs_without_allocating() => Play.Engine(static _ =>
    {
        // Another text draws the digits first, so that the atlas holds them and the screen has room for as many
        // letters as the longest score; the score then meets lengths and pairs of letters that it has not met.
        var digits = Ui.Banner("0123456789,,,,,,");
        var score = Ui.Banner("0");
        score.Reserve(NumbersUtil.MostLetters);
        Stage.Show(digits, score);
        var list = Stage.Draw();
        digits.Value = "";
        GameLoop.Step(1.0 / 60);
        list.Fill();
        // Reading the static field here keeps the creation of its array out of the counted
        // stretch.
        var scores = GrowingScores;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var number in scores)
        {
            score.ShowNumber(number, "N0");
            GameLoop.Step(1.0 / 60);
            list.Fill();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("987,654,321,012", score.Value);
    });

    /// <summary>
    /// Each part is one quad of 4 vertices. Behind a solid veil the box is left out of the list,
    /// which leaves 4; at an alpha of 0.9 both are drawn, which makes 8.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void Only_a_solid_ground_hides_what_lies_behind_it(float alpha, bool hides) => Play.Engine(_ =>
    {
        Stage.Show(Ui.Box(100, 100, Color.White), Ui.Veil(alpha));

        var list = Stage.Draw();

        Assert.Equal((hides, hides ? 4 : 8), (list.HidesScene, list.Vertices.Length));
    });

    /// <summary>
    /// The edges are offsets from the middle of a 200 by 100 image. A quarter from the left is the
    /// strip from -100 to -50, and a quarter clockwise starts at the top and so fills the upper
    /// right.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -100, -50, -50, 50)]
    [InlineData(FillMode.FromBottom, 0.5f, -100, -50, 100, 0)]
    [InlineData(FillMode.Clockwise, 0.25f, 0, 0, 100, 50)]
    [InlineData(FillMode.Anticlockwise, 0.5f, -100, -50, 0, 50)]
    public void A_filled_image_shows_its_part(FillMode mode, float amount, int left, int bottom, int right, int top) => Play.Engine(_ =>
    {
        Stage.Show(Ui.Coin(1).Sized(200, 100).Set(coin => (coin.FillMode, coin.FillAmount) = (mode, amount)));
        Assert.Equal(Rect.FromCorners(Stage.Middle + new Vector2(left, bottom), Stage.Middle + new Vector2(right, top)), Stage.Ink());
    });

    [Fact]
    public void A_sliced_image_stretches_only_its_middle_and_a_missing_sprite_shows_nothing() => Play.Engine(static _ =>
    {
        var image = Ui.EmptyPicture(400, 100);
        Stage.Show(image);
        Assert.True(Stage.Draw().Vertices.IsEmpty);

        // The borders keep their 10 and 20 pixels at the ends, while the 70 texels between them
        // stretch over 370 pixels, from -190 to 180. The texture is 100 wide, so these cuts lie at
        // 0.1 and 0.8.
        image.Sprite = Sprite.Of(new Texture(100, 100)) with { Border = new SpriteBorder(10, 0, 20, 0) };
        var columns = Stage.Draw().Vertices.ToArray().Select(vertex => (vertex.Position.X - Stage.Middle.X, MathF.Round(vertex.Uv.X, 3)));
        Assert.Equal([(-200, 0), (-190, 0.1f), (180, 0.8f), (200, 1)], columns.Distinct().Order());
    });

    /// <summary>
    /// Wrapped text may fill the height of the box, even when a single word without spaces has to
    /// be broken; unwrapped text must shrink to one low line. The limits leave 10 units of slack
    /// beyond the box.
    /// </summary>
    [Theory]
    [InlineData("Take your own colour and avoid the others, or the stack falls", true)]
    [InlineData("Inthehallofthemountainkingandbeyond", true)]
    [InlineData("In the Hall of the Mountain King", false)]
    public void A_long_text_stays_within_its_box(string words, bool wraps) => Play.Engine(_ =>
    {
        var text = Ui.Text(words, 90).Sized(500, 200).Set(label => label.Wraps = wraps);
        Stage.Show(text);

        Assert.InRange(Stage.Ink().Width, 380, 510);
        Assert.InRange(Stage.Ink().Height, wraps ? 100 : 20, wraps ? 210 : 50);
    });

    [Fact]
    public void Colour_tags_colour_what_they_enclose_and_are_not_shown() => Play.Engine(static _ =>
    {
        // Without a shadow each letter is one quad, so three colours also prove that the tags draw
        // nothing. Red stands in the lowest byte of the packed colour.
        Stage.Show(Ui.Text("a<color=#ff0000>b</color>c").Set(text => (text.HasColorTags, text.Shadow) = (true, null)));
        Assert.Equal([0xFFFFFFFF, 0xFF0000FF, 0xFFFFFFFF], Stage.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    });

    [Fact]
    public void The_fonts_have_every_icon_and_the_Chinese_texts() => Play.Engine(static _ =>
    {
        var icons = typeof(Icons).GetFields().Select(icon => icon.GetValue(null));
        var letters = string.Concat(icons) + "×歌曲正常播放延迟从秒点第碰需要过关的次数：【】";

        Assert.All(letters, letter => Assert.True(Typeface.Has(letter), $"Run scripts/make-fonts for U+{(int)letter:X4}."));
        // A letter that the fonts lack shows that Has can answer no, so the check above means
        // something.
        Assert.False(Typeface.Has('Ж'));
    });
}
