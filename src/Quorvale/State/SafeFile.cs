using System.Text;

namespace Quorvale.State;

/// <summary>Replaces a file whole or not at all, whenever the process dies.</summary>
internal static class SafeFile
{
    /// <summary>
    /// A file that cannot be written is left as it was, with nothing of the attempt beside it, and the error goes to the
    /// caller, which decides what the player is told.
    /// </summary>
    /// <exception cref="FileNotWrittenException">The folder or the file would not take it.</exception>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Remove(temporary);
            throw new FileNotWrittenException(path, exception);
        }
    }

    /// <summary>Takes away what a failed write left, if it is a file and the folder lets it go.</summary>
    private static void Remove(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {temporary}: {exception.Message}");
        }
    }
}

/// <summary>A file of the game's that could not be written; the one that was there before is as it was.</summary>
public sealed class FileNotWrittenException(string path, Exception cause)
    : IOException($"Could not write {path}: {cause.Message}", cause)
{
    /// <summary>Where the file was to go.</summary>
    public string Path => path;
}
