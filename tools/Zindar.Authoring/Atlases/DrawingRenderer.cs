/*
 * Turns a folder of SVG drawings into named pictures for the atlas packer. The constructor points
 * fontconfig at the game's fonts, and RenderFolder then renders each plain drawing and each word
 * of lettering.csv. Both go through Render, which passes files in one scratch folder to
 * rsvg-convert. Dispose deletes that folder, so it comes after the last render.
 */
using System.Globalization;
using System.Security;
using System.Xml.Linq;

namespace Zindar.Authoring;

public sealed record Drawing(string Name, Texture Picture, SpriteBorder Border);

/// <summary>Renders SVG drawings with the game's fonts and no others, so that every machine draws them alike.</summary>
sealed class DrawingRenderer : IDisposable
{
    const string RoomForAnyWord = "2000";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zindar-drawings");

    public DrawingRenderer()
    {
        var fonts = Path.Combine(scratch.FullName, "fonts.conf");
        new XElement("fontconfig", new XElement("dir", Repository.Asset("Fonts")), new XElement("cachedir", scratch.FullName))
            .Save(fonts);
        // Set for the whole process, because rsvg-convert reads it from the environment it
        // inherits.
        Environment.SetEnvironmentVariable("FONTCONFIG_FILE", fonts);
    }

    public List<Drawing> RenderFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new AuthoringException($"There is no folder {folder}.");

        // A leading underscore marks a template that RenderWord fills in, not a sprite.
        var drawings = Directory.GetFiles(folder, "*.svg")
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .Select(file => Render(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)))
            .ToList();

        var lettering = Path.Combine(folder, "lettering.csv");
        if (File.Exists(lettering))
            drawings.AddRange(File.ReadLines(lettering).Skip(1).Select(row => RenderWord(folder, row)));
        return drawings;
    }

    public void Dispose() => scratch.Delete(recursive: true);

    Drawing RenderWord(string folder, string row)
    {
        // There is no quoting, so a comma in the text makes a fifth part and the row is refused.
        if (row.Split(',') is not [var name, var text, var style, var width])
            throw new AuthoringException($"A row of lettering has a sprite, a text, a style and a width: {row}");

        // Escaping keeps a text such as "A & B" valid XML.
        var word = Render(name, File.ReadAllText(Path.Combine(folder, $"_{style}.svg"))
            .Replace("{text}", SecurityElement.Escape(text))
            .Replace("{width}", width == "" ? RoomForAnyWord : width));
        // An empty width renders the word 2000 wide, then cuts the picture to its inked columns; a
        // given width keeps its empty sides.
        return width == "" ? word with { Picture = Pictures.TrimSides(word.Picture) } : word;
    }

    Drawing Render(string name, string svg)
    {
        var source = Path.Combine(scratch.FullName, name + ".svg");
        var result = Path.ChangeExtension(source, "png");
        File.WriteAllText(source, svg);
        OutsideProgram.Run("rsvg-convert", "--output", result, source);
        return new Drawing(name, Texture.Decode(File.ReadAllBytes(result)), BorderOf(name, svg));
    }

    /// <summary>
    /// Without data-border the whole chain gives null, hence no border; "4 6 4 8" gives left 4,
    /// bottom 6, right 4, top 8.
    /// </summary>
    static SpriteBorder BorderOf(string name, string svg) =>
        XElement.Parse(svg).Attribute("data-border")?.Value.Split(' ')
            .Select(edge => float.Parse(edge, CultureInfo.InvariantCulture)).ToArray() switch
        {
            null => default,
            [var left, var bottom, var right, var top] => new SpriteBorder(left, bottom, right, top),
            _ => throw new AuthoringException($"The border of {name} needs four numbers: left, bottom, right, top."),
        };
}
