/*
 * Sends messages to the engine log and appends them to a day file in the data folder. L, W, E and
 * E_P each hand Write a level and a closure; Write runs the closure only if the settings asset
 * lets that level through, so a muted message is neither joined nor stored. FormatMessage, besides
 * building the engine's text, writes the file line through WriteLog, which then clears out old day
 * files. E_P does not go through it, so exceptions reach only the engine log.
 */
using System.Globalization;

namespace Krast;

/// <summary>The game's logger: each line goes to the engine log and to the run's day file. A call never throws.</summary>
public static class DebugDovek
{
    const string DayPattern = "yyyy-M-d";
    const int DaysKept = 7;

    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    static readonly Lock appending = new();
    /// <summary>
    /// The reference is weak so that the logger does not keep a finished stage in memory.
    /// </summary>
    static (WeakReference Run, string Path)? logFile;

    /// <summary>Named after the day on which this run first called the logger, even to write nothing, and kept past midnight.</summary>
    public static string LogFilePath => NameTheFile();

    static DebugDovekSO _ => DebugDovekSO.GetDegbugDovekSO();

    static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    public static void L(params object?[] messages) => Write(1, () => Log.Info(FormatMessage(null, "L", messages)));

    public static void L(Color color, params object?[] messages) => Write(1, () => Log.Info(FormatMessage(color, "L", messages)));

    public static void W(params object?[] messages) => Write(2, () => Log.Info(FormatMessage(Yellow, "W", messages)));

    public static void E(params object?[] messages) => Write(3, () => Log.Error(FormatMessage(Color.Red, "E", messages)));

    public static void E_P(Exception exception) => Write(4, () => Log.Exception(exception));

    static void Write(int level, Action write)
    {
        try
        {
            NameTheFile();
            if (ShouldLog(level))
                write();
        }
        catch (Exception error)
        {
            Log.Warning($"A log line was lost: {error.Message}");
        }
    }

    static string NameTheFile()
    {
        // On the first call, or once the old stage has been collected, the left side is null and
        // so differs from the running stage; a new name is made then, and whenever the stage has
        // changed.
        if (logFile?.Run.Target != Stage.Current)
            logFile = (new(Stage.Current), Path.Combine(Stage.Current.Options.DataFolder, $"{Now.ToString(DayPattern)}.txt"));
        return logFile.Value.Path;
    }

    /// <summary>
    /// Level_0 mutes everything. Otherwise the setting is a minimum: at Level_3, E (3) and E_P (4)
    /// pass, while L (1) and W (2) do not.
    /// </summary>
    static bool ShouldLog(int level) => _.DovekLogLevel > 0 && level >= (int)_.DovekLogLevel;

    static string FormatMessage(Color? color, string logType, object?[] messages)
    {
        var text = string.Concat(messages);
        // The file gets the bare text; the colour tag added below is for the engine log alone.
        WriteLog(text, logType);
        return color is var (r, g, b, a) ? $"<color=#{Hex(r)}{Hex(g)}{Hex(b)}{Hex(a)}>{text}</color>" : text;

        // Takes a channel from 0 to 1 and cuts the fraction instead of rounding: 0.5 becomes 127,
        // written 7F.
        static string Hex(float channel) => ((int)(channel * 255)).ToString("X2");
    }

    static void WriteLog(string message, string logType)
    {
        // File errors are caught here and not left to Write, so that a message which cannot be
        // stored still reaches the engine log.
        try
        {
            lock (appending)
            {
                File.AppendAllText(LogFilePath, $"{Now}  :[{logType}]: {message}\n");
                CleanOldLogs();
            }
            // Goes straight to Log, since calling L here would write to the file again and recurse
            // without end.
            Log.Info("Finish Writter");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file could not be written: {error.Message}");
        }
    }

    static void CleanOldLogs()
    {
        // The threshold keeps the time of day, while a file's name parses to midnight. At noon on
        // the 10th it is noon on the 3rd, so the 3rd's file goes and the 4th's stays.
        var threshold = Now.AddDays(-DaysKept);
        foreach (var file in Directory.GetFiles(Stage.Current.Options.DataFolder, "*.txt"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Text files whose names are not dates in this pattern are left alone.
            if (DateTime.TryParseExact(name, DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) && day < threshold)
                File.Delete(file);
        }
    }
}
