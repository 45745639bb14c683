using Xunit.Abstractions;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>
/// For a long run, or to repeat a failure: <c>RANDOM_PLAY=seed,actions ./test --filter RandomPlay -l "console;verbosity=detailed"</c>.
/// The actions are played in rounds, each in a new world and with the next seed. A round with an odd seed is rough.
/// The sockets are real, and calls that overlap race: a seed may need a few tries to take the same course.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    const string ShortRun = "2,5000";
    const int RoundLength = 2500;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Fact]
    public void The_game_survives_a_random_player()
    {
        var run = (Environment.GetEnvironmentVariable("RANDOM_PLAY") ?? ShortRun).Split(',').Select(int.Parse).ToArray();
        var (reach, failures) = (new Reach(), new List<string>());
        foreach (var (index, actions) in Enumerable.Range(0, run[1]).Chunk(RoundLength).Index())
        {
            if (Play(run[0] + index, actions.Length, reach) is { } failure)
                failures.Add(failure);
        }

        output.WriteLine(reach.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        Assert.True(reach.IsWide, $"The player hardly got anywhere.\n{reach}");
    }

    /// <summary>Plays on another thread, so that a frame that never ends is noticed, and tells what went wrong.</summary>
    static string? Play(int seed, int actions, Reach reach)
    {
        var diary = new Diary();
        string? failure = null;
        string Report(object what) => $"RANDOM_PLAY={seed},{actions}: {what}\nThe last actions:\n{diary}";
        var thread = new Thread(() =>
        {
            try
            {
                using var round = new Round(seed, diary, reach);
                round.Play(actions);
            }
            catch (Exception error)
            {
                failure = Report(error);
            }
        });
        thread.IsBackground = true;
        thread.Start();
        for (var written = 0; !thread.Join(Patience); written = diary.Count)
            Assert.True(diary.Count > written, Report("The game hangs."));
        return failure;
    }
}
