/*
 * Runs one named tool and reports on the console. Run first picks an action from the name and the
 * argument, then calls it inside a try block that turns file and format errors into a
 * SetupException, which Program prints.
 */
using System.Text.Json;
using Krast;
using Krast.DataSaveSpace;

namespace Tovel.Desktop;

/// <summary>The editor-time actions of <c>./play --tool</c>, which open no window.</summary>
static class Tools
{
    public static void Run(string name, string? argument)
    {
        // The order of the cases matters: the two tools without an argument match null first, so
        // the later case that names them both sees only a surplus argument.
        Action tool = (name, argument) switch
        {
            ("class", null) => PrintSampleClass,
            ("class", { } file) => () => PrintClass(file),
            ("spreadsheet", null) => WriteSpreadsheet,
            ("web-settings", null) => WriteWebSettings,
            ("spreadsheet" or "web-settings", _) => throw new UsageException($"The tool '{name}' takes no argument."),
            _ => throw new UsageException($"There is no tool '{name}'; there are: class, spreadsheet, web-settings."),
        };
        try
        {
            tool();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidDataException)
        {
            // An exception's message may span several lines; this keeps the report on one.
            throw new SetupException($"The tool '{name}' failed: {error.Message.ReplaceLineEndings(" ")}");
        }
    }

    static void PrintSampleClass()
    {
        // The sample is reported through the log, so the handler must be in place before the
        // generator runs.
        Log.Written += entry => Console.WriteLine(entry.Text);
        new JsonToClassGenerator().TestJsonToClassGeneration();
    }

    /// <summary>
    /// The file's name becomes the class name: "data/Player.json" gives "Player".
    /// </summary>
    static void PrintClass(string file) =>
        Console.WriteLine(new JsonToClassGenerator().GenerateClass(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file)));

    static void WriteSpreadsheet()
    {
        new ExcalHelper().GetExcalType<object>("", null);
        Console.WriteLine($"wrote {ExcalHelper.WorkbookPath}");
    }

    static void WriteWebSettings()
    {
        DebugDovekSO.GetDegbugDovekSO().SaveData();
        Console.WriteLine($"wrote {DataSaveManager.ScriptPath}");
    }
}
