using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindar.Authoring;

/// <summary>Makes one atlas of each folder of drawings. The same drawings always give the same files.</summary>
public static class AtlasMaker
{
    /// <summary>Room around each sprite, so that its neighbours don't show when it is drawn small.</summary>
    const int Gutter = 8;

    static readonly int[] SheetWidths = [256, 512, 768, 1024, 1536, 2048];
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

    /// <summary>Lays the drawings out on shelves, tallest first, on the sheet that wastes least.</summary>
    public static (int Width, int Height, Dictionary<string, SpriteAtlas.Entry> Entries) Pack(List<Drawing> drawings)
    {
        var widest = drawings.Max(drawing => drawing.Picture.Width) + 2 * Gutter;
        return SheetWidths.Select(width => Shelve(drawings, Math.Max(width, widest)))
            .MinBy(sheet => (sheet.Height > SheetWidths[^1], sheet.Width * sheet.Height));
    }

    static (int Width, int Height, Dictionary<string, SpriteAtlas.Entry> Entries) Shelve(List<Drawing> drawings, int width)
    {
        var entries = new Dictionary<string, SpriteAtlas.Entry>();
        int x = 0, y = 0, bottom = 0;
        foreach (var (name, picture, border) in drawings
                     .OrderByDescending(drawing => drawing.Picture.Height)
                     .ThenBy(drawing => drawing.Name, StringComparer.Ordinal))
        {
            if (x + picture.Width + 2 * Gutter > width)
                (x, y) = (0, bottom);

            entries[name] = new SpriteAtlas.Entry(x + Gutter, y + Gutter, picture.Width, picture.Height, border);
            x += picture.Width + 2 * Gutter;
            bottom = Math.Max(bottom, y + picture.Height + 2 * Gutter);
        }

        return (width, bottom, entries);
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
