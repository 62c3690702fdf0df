namespace Vorlax.Engine.Storage;

public static class DamagedFile
{
    /// <summary>Renames a file to "name.damaged-N", so that writing a new one does not destroy it. False if the disk refuses.</summary>
    public static bool TrySetAside(string path)
    {
        int number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        try
        {
            File.Move(path, $"{path}.damaged-{number}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
