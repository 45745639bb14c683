/*
 * Writes a text to one fixed script path, replacing what was there. DataSaveInEditor first has
 * CreateFolder make a missing folder, then writes, then logs the folder in green. I/O and access
 * errors from making the folder are logged; errors from the write itself reach the caller.
 */
namespace Krast.DataSaveSpace;

/// <summary>Saves what an editor action produces, beside the data folder.</summary>
public static class DataSaveManager
{
    /// <summary>
    /// The ".." steps out of the data folder: /game/data gives /game/BuildTest/1.js.
    /// </summary>
    public static string ScriptPath => Path.GetFullPath(Path.Combine(Stage.Current.Options.DataFolder, "..", "BuildTest", "1.js"));

    public static void DataSaveInEditor(string str)
    {
        var folder = Path.GetDirectoryName(ScriptPath)!;
        if (!Directory.Exists(folder))
            CreateFolder(folder);
        File.WriteAllText(ScriptPath, str);
        DebugDovek.L(Color.Green, folder);
    }

    static void CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            DebugDovek.L("Directory created successfully: ", folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugDovek.E("Failed to create directory: ", folder);
            DebugDovek.E(error.Message);
        }
    }
}
