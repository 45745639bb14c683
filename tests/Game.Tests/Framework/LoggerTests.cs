/*
 * Covers the debug logger, the settings it shares with web messages, and the time helpers. The
 * logger's output is read in two places, the game's captured log and the text files in the data
 * folder. File names come from the test calendar, which the tests move by hand, and the first log
 * call settles the name for the rest of the run.
 */
using static Krast.DebugDovekSO;

namespace Tovel.Game.Tests.Framework;

public class LoggerTests
{
    /// <summary>
    /// Level 1 lets everything through, 3 keeps errors and exceptions, 4 keeps exceptions alone,
    /// and 0 is silent instead of being the most talkative.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "a5b|<color=#FFEB04FF>w</color>|<color=#FF0000FF>e</color>|Exception: p")]
    [InlineData(3, "<color=#FF0000FF>e</color>|Exception: p")]
    [InlineData(4, "Exception: p")]
    public void The_level_is_a_minimum_and_zero_turns_logging_off(int level, string expected)
    {
        using var game = new TestGame();
        game.ExpectErrors(">e<", "Exception: p");
        GetDegbugDovekSO().DovekLogLevel = (LogDovekLogLevel)level;

        DebugDovek.L("a", 5, "b");
        DebugDovek.W("w");
        DebugDovek.E("e");
        DebugDovek.E_P(new("p"));

        // The logger's own "Finish Writter" line is left out, so the text holds just the four
        // messages.
        Assert.Equal(expected, string.Join('|', game.Logged.Where(line => line != "Finish Writter")));
    }

    [Fact]
    public void A_run_keeps_one_file_from_any_thread_and_deletes_only_old_day_files()
    {
        using var game = new TestGame();
        var today = game.World.Calendar.GetLocalNow().Date;
        // The file from 7 days ago must go and the one from 5 days ago must stay. The last name is
        // no date, so it must be left alone whatever its age.
        string[] names = [.. new[] { -7, -5, 0 }.Select(days => $"{today.AddDays(days):yyyy-M-d}.txt"), "2024-5-x.txt"];
        foreach (var name in names)
            File.WriteAllText(Path.Combine(game.DataFolder, name), "");

        DebugDovek.W("before midnight");
        // The day changes after the first call, yet the 50 lines below still go to the file of the
        // day before.
        game.World.Calendar.Advance(TimeSpan.FromDays(1));
        Parallel.For(0, 50, line => DebugDovek.L("line ", line));

        Assert.Equal(names[1..].Order(), Directory.GetFiles(game.DataFolder, "*.txt").Select(Path.GetFileName).Order());
        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, names[2]));
        Assert.EndsWith("  :[W]: before midnight", lines[0]);
        // One warning and 50 parallel lines make 51 different lines, so none was lost, doubled or
        // mixed with another.
        Assert.Equal(51, lines.Distinct().Count());
    }

    [Fact]
    public void The_file_is_named_at_the_first_call_even_one_below_the_level()
    {
        using var game = new TestGame();
        var now = game.World.Calendar.GetLocalNow();
        // Moves the clock to 23:59 of the same day, so that two minutes later it is past midnight.
        game.World.Calendar.Advance(now.Date.AddDays(1).AddMinutes(-1) - now);
        GetDegbugDovekSO().DovekLogLevel = LogDovekLogLevel.Level_2;

        // Level 2 drops this line, but the call still settles the file name on the day before
        // midnight.
        DebugDovek.L("unheard at 23:59");
        game.World.Calendar.Advance(TimeSpan.FromMinutes(2));
        DebugDovek.W("heard after midnight");

        Assert.Equal($"{now.Date:yyyy-M-d}.txt", Path.GetFileName(Directory.GetFiles(game.DataFolder, "*.txt").Single()));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_throws_nothing()
    {
        using var game = new TestGame();
        // A folder that sits on the log file's path makes the write fail, and the line must still
        // reach the game's log.
        Directory.CreateDirectory(DebugDovek.LogFilePath);
        DebugDovek.L("still heard");
        Assert.Contains("still heard", game.Logged);
    }

    [Fact]
    public void The_settings_script_lands_in_its_folder_and_a_web_message_sets_the_level()
    {
        using var game = new TestGame();
        game.Start();
        GetDegbugDovekSO().SaveData();
        GameManager.Instance.UpdateMsg("""{"Kind":4,"DebugLevel":3}""");

        var script = File.ReadAllLines(Path.Combine(game.World.Folder, "BuildTest", "1.js"));
        Assert.Equal((13, """const WebMsgConfig ={"Kind":3,"Data":{"actionType":1,"id":1}}"""), (script.Length, script[5]));
        Assert.Equal(LogDovekLogLevel.Level_3, GetDegbugDovekSO().DovekLogLevel);
    }

    [Fact]
    public void Stamps_convert_as_utc_clock_times_whatever_the_zone()
    {
        using var game = new TestGame();
        // With a zone 8 hours ahead of UTC, a mix-up of local time and UTC shows as a shift of
        // 28,800 seconds.
        game.World.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null));
        var now = TimeUtils.GetCurrentUnixTimestamp();
        var epoch = TimeUtils.ConvertTimestampToDateTime(0);

        Assert.Equal("1970-01-01 00:00:00", TimeUtils.FormatDateTime(epoch));
        // The way back reads the clock time as local, and midnight at UTC+8 is 8 hours before the
        // epoch, so the stamp does not return to 0.
        Assert.Equal(-28_800, TimeUtils.ConvertDateTimeToTimestamp(epoch));
        Assert.Equal(14 * 3600, TimeUtils.GetNextDay() - now);
        // 90,061 seconds are one day, one hour, one minute and one second. The countdown drops the
        // whole day, and a moment already past gives zeros.
        Assert.Equal("01:01:01", TimeUtils.GetCountdownStringFromTimestamp(now + 90_061));
        Assert.Equal("00:00:00", TimeUtils.GetCountdownStringFromTimestamp(now - 1));
        // The span is 1 day, 02:03:04, and the 4 seconds are left out.
        Assert.Equal("1 天 2 小时 3 分钟", TimeUtils.GetFriendlyTimeInterval(epoch, TimeUtils.ParseDateTime("1970-01-02 02:03:04")));
    }
}
