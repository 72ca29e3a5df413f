using System.Text.Json;
using System.Text.Json.Serialization;
using Rectangle = System.Drawing.Rectangle;

namespace Zindar.Authoring;

/// <summary>Makes one atlas of each folder of drawings. The same drawings always give the same files.</summary>
public static class AtlasMaker
{
    /// <summary>Room around each sprite, so that its neighbours don't show when it is drawn small.</summary>
    const int Gutter = 8;

    const int LongestSide = 2048, WidthStep = 64;

    static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };

    /// <summary>Makes the named atlases, or all of them.</summary>
    public static void Make(string[] names)
    {
        var root = Repository.Source("Drawings");
        var folders = names.Length > 0 ? names.Select(name => Path.Combine(root, name)) : Directory.GetDirectories(root);
        using var renderer = new DrawingRenderer();
        foreach (var folder in folders)
            Write(Path.GetFileName(folder), renderer.RenderFolder(folder));
    }

    /// <summary>Lays the drawings out on the sheet that wastes least: every pixel of it costs the player memory.</summary>
    public static (int Width, int Height, Dictionary<string, SpriteAtlas.Entry> Entries) Pack(List<Drawing> drawings)
    {
        var widest = drawings.Max(drawing => drawing.Picture.Width) + 2 * Gutter;
        return Enumerable.Range(1, LongestSide / WidthStep)
            .Select(steps => Lay(drawings, Math.Max(steps * WidthStep, widest)))
            .MinBy(sheet => (sheet.Height > LongestSide, sheet.Width * sheet.Height));
    }

    /// <summary>Each drawing, widest first, takes the highest free corner beside or under those before it.</summary>
    static (int Width, int Height, Dictionary<string, SpriteAtlas.Entry> Entries) Lay(List<Drawing> drawings, int width)
    {
        var entries = new Dictionary<string, SpriteAtlas.Entry>();
        var taken = new List<Rectangle>();
        foreach (var (name, picture, border) in drawings
                     .OrderByDescending(drawing => drawing.Picture.Width)
                     .ThenBy(drawing => drawing.Name, StringComparer.Ordinal))
        {
            var places =
                from y in taken.Select(other => other.Bottom).Append(0).Order()
                from x in taken.Select(other => other.Right).Append(0).Order()
                select new Rectangle(x, y, picture.Width + 2 * Gutter, picture.Height + 2 * Gutter);
            var place = places.First(place => place.Right <= width && !taken.Exists(place.IntersectsWith));

            taken.Add(place);
            entries[name] = new SpriteAtlas.Entry(place.X + Gutter, place.Y + Gutter, picture.Width, picture.Height, border);
        }

        return (width, taken.Max(place => place.Bottom), entries);
    }

    static void Write(string name, List<Drawing> drawings)
    {
        var (width, height, entries) = Pack(drawings);
        var sheet = new Texture(width, height);
        foreach (var drawing in drawings)
            Pictures.Paste(drawing.Picture, sheet, entries[drawing.Name].X, entries[drawing.Name].Y);
        Pictures.Bleed(sheet, Gutter);

        var lines = entries.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"  \"{pair.Key}\": {JsonSerializer.Serialize(pair.Value, Json)}");
        Directory.CreateDirectory(Repository.Asset("Atlas"));
        File.WriteAllText(Repository.Asset($"Atlas/{name}.json"), $"{{\n{string.Join(",\n", lines)}\n}}\n");
        File.WriteAllBytes(Repository.Asset($"Atlas/{name}.png"), Png.Encode(sheet));
        Console.WriteLine($"{name}: {drawings.Count} sprites, {width} x {height}");
    }
}
