namespace Quorvale.Engine;

/// <summary>Finds the files of the content folder by resource path: a file's path without its extension.</summary>
public static class Content
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path, string extension) => File.Exists(FileOf(path, extension));

    /// <summary>The resource's text, or null when there is no such file.</summary>
    public static string? Read(string path, string extension) =>
        Exists(path, extension) ? File.ReadAllText(FileOf(path, extension)) : null;

    /// <summary>Every resource path of one kind under a folder, in a stable order.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private static string FileOf(string path, string extension) => Path.Combine(Root, path + extension);
}
