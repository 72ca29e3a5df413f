/*
 * Compares the two ways of opening a picture, Decode and Packed, by the pixels they give, and
 * checks that Packed turns away a format it does not take.
 */
namespace Zindar.Tests.Engine;

public class TextureTests
{
    /// <summary>Five rows of noise, one under each of PNG's filters, split over two chunks.</summary>
    const string EveryFilter = """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAYAAACAcVaiAAAAHklEQVR4nAFBAL7/AP0/6zySULeXSptSiwFpY2MhpGG1XvUpY+4i
        AAAALklEQVRbe+oC/YCamp6SW3mmNC+gA/24spTZf8YQPZIImwQl+l4Dn1Ko6KlfZNYJnB+5Uxh05QAAAABJRU5ErkJggg==
        """;

    [Fact]
    public void A_packed_picture_has_the_pixels_of_a_decoded_one()
    {
        var file = Convert.FromBase64String(EveryFilter);
        Assert.Equal(Texture.Decode(file).Pixels, Texture.Packed(file).Pixels);
    }

    /// <summary>
    /// Pixels is not read here, so the refusal must not wait until somebody asks for them.
    /// </summary>
    [Fact]
    public void A_picture_of_another_kind_is_refused_when_it_is_opened() =>
        Assert.Throws<InvalidDataException>(() => Texture.Packed(Png.Encode(new Texture(2, 2, TextureFormat.Single))));
}
