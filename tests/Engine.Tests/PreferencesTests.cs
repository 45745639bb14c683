/*
 * Checks what the preferences keep on disk, by restarting the stage over the same folder. Stop
 * disposes the stage and the next use of Stage creates another, which has to read its values back
 * from the data folder. A problem with the files may be logged as a warning but not as an error,
 * since the base class fails a test that leaves errors in the log.
 */
namespace Tovel.Engine.Tests;

public class PreferencesTests : StageTest
{
    /// <summary>
    /// Lists the folder anew at each use, so files made since the last call are included.
    /// </summary>
    string[] DataFiles => Directory.GetFiles(Path.Combine(Folder, "data"), "*", SearchOption.AllDirectories);

    [Fact]
    public void Values_survive_a_restart_secrets_are_not_readable_and_clearing_keeps_the_device()
    {
        var device = Stage.Preferences.DeviceId;
        Stage.Preferences.SetNumber("volume", 0.25f);
        Stage.Preferences.SetSecret("token", "open-sesame");
        Stop();

        Assert.Equal((0.25f, "open-sesame"), (Stage.Preferences.GetNumber("volume", 1f), Stage.Preferences.GetSecret("token")));
        Assert.DoesNotContain(DataFiles, file => File.ReadAllText(file).Contains("sesame"));
        // File modes exist only on Unix, and GetUnixFileMode throws on Windows, so the platform is
        // tested first.
        foreach (var file in DataFiles)
            Assert.True(OperatingSystem.IsWindows() || !File.GetUnixFileMode(file).HasFlag(UnixFileMode.OtherRead), file);

        Stage.Preferences.Clear();
        Stop();
        Assert.Equal((1f, ""), (Stage.Preferences.GetNumber("volume", 1f), Stage.Preferences.GetSecret("token")));
        Assert.Equal(device, Stage.Preferences.DeviceId);
    }

    [Theory]
    [InlineData("""{"volume":"0.2""")]
    [InlineData("[1]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_defaults_hold(string damaged)
    {
        // Written before the first use of Stage, so the file is already there when the preferences
        // are read. The cases are cut-off JSON, JSON of the wrong shape and an empty file.
        Write("data/preferences.json", damaged);

        Assert.Equal(1f, Stage.Preferences.GetNumber("volume", 1f));
        Stage.Preferences.SetNumber("volume", 0.5f);

        // Checked after a new value is set, so saving must not overwrite the copy set aside.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(DataFiles, file => file.Contains("damaged"))));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_secret_whose_key_is_lost_counts_as_absent()
    {
        Stage.Preferences.SetSecret("token", "open-sesame");
        // The keys are removed between two stages, so the second finds the stored secret without
        // its key.
        Stop();
        Directory.Delete(Path.Combine(Folder, "data", "keys"), recursive: true);
        Assert.Equal("", Stage.Preferences.GetSecret("token"));
    }
}
