using System.Text;

namespace Engine.Storage;

/// <summary>File operations that lose nothing when the process dies in the middle of one.</summary>
public static class SafeFile
{
    /// <summary>The path of a file in the current world's data folder.</summary>
    public static string InDataFolder(string fileName) => Path.Combine(World.Current.Options.DataFolder, fileName);

    /// <summary>Writes beside the target, flushes and moves into place: a reader sees the old text or the new.</summary>
    public static void WriteAllText(string path, string text)
    {
        string draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that no earlier one has, and logs where it went or why it didn't.</summary>
    public static void SetAside(string path) => Keep(path, File.Move);

    /// <summary>As <see cref="SetAside"/>, for a file that stays in use until it is rewritten.</summary>
    public static void CopyAside(string path) => Keep(path, File.Copy);

    /// <summary>As <see cref="CopyAside(string)"/>, for a file that may have been rewritten since it was read.</summary>
    public static void CopyAside(string path, byte[] asRead) =>
        Keep(path, (_, aside) => File.WriteAllBytes(aside, asRead));

    private static void Keep(string path, Action<string, string> transfer)
    {
        string aside = path + ".damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        try
        {
            transfer(path, aside);
            Log.Warning($"The damaged {Path.GetFileName(path)} is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }
    }
}
