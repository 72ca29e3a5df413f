namespace Zindar.Authoring;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>A path under assets/, where the results go.</summary>
    public static string Asset(string path) => Path.Combine(Root, "assets", path);

    /// <summary>A path under this tool's own folder, where the scores and drawings are.</summary>
    public static string Source(string path) => Path.Combine(Root, "tools", "Zindar.Authoring", path);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zindar.slnx")))
                return folder.FullName;
        }

        throw new AuthoringException("The authoring tool runs only from inside a checkout.");
    }
}
