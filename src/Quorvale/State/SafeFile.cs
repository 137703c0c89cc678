using System.Text;

namespace Quorvale.State;

/// <summary>Replaces a file whole or not at all, whenever the process dies.</summary>
internal static class SafeFile
{
    /// <summary>A failure is only logged: a full disk must not strand the player in a finished stage.</summary>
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
            Log.Error($"Could not write {path}: {exception.Message}");
        }
    }
}
