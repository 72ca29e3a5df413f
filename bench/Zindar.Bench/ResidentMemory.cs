using System.Globalization;

namespace Zindar.Bench;

/// <summary>
/// Where the process's resident memory is, in megabytes, read from the kernel's map of it. The native heap is the
/// anonymous memory less what the managed heap has committed; it holds the renderer's buffers (the picture, the
/// textures' copies, compiled shaders) and the sound's. Code compiled at run time is mapped twice, once to be written
/// and once to be run, and counts twice.
/// </summary>
static class ResidentMemory
{
    public const string Prefix = "resident-";

    /// <summary>In the order in which they are printed.</summary>
    public static readonly string[] Parts =
    [
        "managed heap, committed", "native heap", "  of it textures", ".NET assemblies", "runtime and window libraries",
        "compiled at run time", "renderer libraries", "other files", "all",
    ];

    /// <param name="textureBytes">What the renderer holds for the textures in use.</param>
    public static void Answer(long textureBytes = 0)
    {
        var kilobytes = new Dictionary<string, long>();
        foreach (var name in Parts)
            kilobytes[name] = 0;

        string part = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Contains('-') && fields.Length >= 5)
                part = PartOf(fields.Length > 5 ? fields[5] : "");
            else if (fields[0] == "Rss:")
                kilobytes[part] += long.Parse(fields[1], CultureInfo.InvariantCulture);
        }

        // The collector reports what it has committed only once it has run; a quick run keeps what it has.
        GC.Collect(0);
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1024;
        kilobytes[Parts[0]] = managed;
        kilobytes["native heap"] -= managed;
        kilobytes["all"] = kilobytes.Values.Sum();
        kilobytes["  of it textures"] = textureBytes / 1024;
        foreach (var (name, size) in kilobytes)
            Probe.Answer(Key(name), size / 1024.0);
    }

    public static string Key(string part) => Prefix + part.Trim().Replace(", ", "-").Replace(' ', '-');

    static string PartOf(string path) => path switch
    {
        "" or "[heap]" or "[stack]" => "native heap",
        _ when path.StartsWith('[') => "other files",
        "/memfd:doublemapper" => "compiled at run time",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => ".NET assemblies",
        _ when path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal) => "runtime and window libraries",
        _ when path.Contains("/dri/") || path.Contains("LLVM") || path.Contains("libGL") || path.Contains("gallium") =>
            "renderer libraries",
        _ => "other files",
    };
}
