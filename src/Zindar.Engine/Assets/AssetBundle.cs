using System.IO.Compression;
using System.Text.Json;

namespace Zindar.Engine.Assets;

/// <summary>
/// A zip archive of assets. An entry's extension says what it is (see <see cref="BundleFormats"/>), and the rest of
/// its path is the asset's name. Each asset is made once, when it is first asked for.
/// </summary>
public sealed class AssetBundle
{
    readonly Dictionary<ZipArchiveEntry, object?> loaded = [];
    ZipArchive? archive;

    AssetBundle(ZipArchive archive) => this.archive = archive;

    IEnumerable<ZipArchiveEntry> Entries => archive?.Entries ?? [];

    /// <summary>A file that is missing or is no archive is logged and gives null. The file is not kept open.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(file)));

            // The table of contents is read, and found damaged, only when it is first asked for.
            _ = archive.Entries;
            return new AssetBundle(archive);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is InvalidDataException)
        {
            Log.Error($"Could not open the bundle \"{file}\": {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when the bundle has no readable asset of that name and type.</summary>
    public T? Load<T>(string name) where T : class =>
        Entries.Where(entry => NameOf(entry) == name).Select(AssetOf).OfType<T>().FirstOrDefault();

    /// <summary>Every readable asset, in the archive's order.</summary>
    public List<(string Name, object Asset)> LoadAll() =>
        [.. Entries.Where(entry => AssetOf(entry) is not null).Select(entry => (NameOf(entry), AssetOf(entry)!))];

    /// <summary>Lets go of the archive and its assets; nothing loads from it afterwards.</summary>
    public void Unload()
    {
        archive?.Dispose();
        archive = null;
        loaded.Clear();
    }

    static string NameOf(ZipArchiveEntry entry) => Path.ChangeExtension(entry.FullName, null);

    /// <summary>An entry counts as nothing while it is being read, so one that refers to its own name ends.</summary>
    object? AssetOf(ZipArchiveEntry entry) => loaded.TryAdd(entry, null) ? loaded[entry] = Read(entry) : loaded[entry];

    object? Read(ZipArchiveEntry entry)
    {
        try
        {
            using var packed = entry.Open();
            using var bytes = new MemoryStream();
            packed.CopyTo(bytes);
            return BundleFormats.Read(this, NameOf(entry), Path.GetExtension(entry.Name), bytes.ToArray());
        }
        catch (Exception damage)
            when (damage is InvalidDataException or JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"Could not read \"{entry.FullName}\" from its bundle: {damage.Message}");
            return null;
        }
    }
}
