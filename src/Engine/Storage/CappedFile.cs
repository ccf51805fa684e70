using System.Text;

namespace Engine.Storage;

/// <summary>
/// A text file that is only added to. When full it becomes the one older file (a.txt becomes a.old.txt), so the two
/// never hold more than twice the cap.
/// </summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private bool isFailing;

    /// <summary>Logs the first of a run of failures, and keeps trying.</summary>
    public void AppendLine(string line)
    {
        string text = line + "\n";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (
                new FileInfo(path) is { Exists: true } file
                && file.Length + Encoding.UTF8.GetByteCount(text) > maxBytes
            )
                File.Move(path, Path.ChangeExtension(path, $".old{file.Extension}"), overwrite: true);
            File.AppendAllText(path, text);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (isFailing)
                return;

            // Set first: the log may be writing to this very file.
            isFailing = true;
            Log.Error($"Can't write {Path.GetFileName(path)}: {exception.Message}");
        }
    }
}
