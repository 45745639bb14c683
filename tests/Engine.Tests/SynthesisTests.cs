/*
 * Checks the score parser and the synthesizer, first on short scores written in the tests and then
 * on the music and effects in the repository. Text goes through Score.Parse and Synthesizer.Render
 * to 16-bit samples, and the tests measure those: length, peak, strength of one frequency,
 * likeness of two sounds. No stage is needed, so the class stands apart from StageTest.
 */
using System.Numerics;

namespace Tovel.Engine.Tests;

public class SynthesisTests
{
    const int Rate = Synthesizer.SampleRate;

    /// <summary>
    /// Each score file in the folder becomes a test case, so a new one is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Music => [.. Shipped("music")];

    public static TheoryData<string> Effects => [.. Shipped("effects")];

    /// <summary>
    /// Only the start of the message is compared. Comments, blank lines and Windows line ends count
    /// towards the line number, and a fault of the score as a whole names no line.
    /// </summary>
    [Theory]
    [InlineData("staff zheng\n1 2\n3 4", "a.score:3: '4' is not a note")]
    [InlineData("# tune\r\n\r\nstaff kazoo", "a.score:3: 'kazoo' is not an instrument")]
    [InlineData("staff zheng\n1 2 3_ |", "a.score:2: a bar line falls 2.5 beats into a bar")]
    [InlineData("staff zheng volume", "a.score:1: 'volume' is not an option")]
    [InlineData("staff zheng octave -4\n1", "a.score:2: a note of 16 Hz")]
    [InlineData("tempo 0", "a.score:1: '0' is not a number from")]
    [InlineData("key H4", "a.score:1: 'H4' is not a key")]
    [InlineData("speed 90", "a.score:1: 'speed 90' is not a setting")]
    [InlineData("1 2 3", "a.score:1: notes need a staff")]
    [InlineData("staff zheng\n0 -", "a.score: the score has no notes")]
    [InlineData("seconds 1\nstaff zheng\n1 2", "a.score: a note starts after")]
    public void AFaultNamesItsFileAndLine(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Score.Parse(text, "a.score")).Message);

    /// <summary>
    /// A beat lasts a second unless tempo says otherwise. The first row is 1.5 + 0.5 + 0.25 + 1 + 1
    /// = 4.25. In the second the notes take 0.5 + 3 beats, three times over, which is 10.5 beats of
    /// half a second.
    /// </summary>
    [Theory]
    [InlineData("staff zheng\n1. 2_ 3__ 0 -", 4.25)]
    [InlineData("tempo 120\nstaff zheng step 0.5\n1 2:3 x3", 5.25)]
    [InlineData("staff zheng\n1/1' 1+5 1\nstaff drum\n1", 3)]
    public void AScoreLastsAsLongAsItsLongestStaff(string text, double seconds) =>
        Assert.Equal(seconds * Rate, Render(text).Length, tolerance: 1);

    [Theory]
    [InlineData("key A4\nstaff zheng\n1 -", 440)]
    [InlineData("staff zheng octave 1\n6' -", 1760)]
    [InlineData("staff qin\n5,, -", 98)]
    [InlineData("staff zheng\n5>6:0.3 -", 440)]
    [InlineData("key D5\nstaff dizi\n2^3 -", 739.99)]
    [InlineData("staff xiao\n1:0.2 2 -", 293.66)]
    [InlineData("key F5\nstaff chime\n1 -", 698.46)]
    public void ANoteIsInTune(string text, double hertz)
    {
        // Takes 0.4 to 0.9 seconds, after the attack and after the slides, grace notes and short
        // first notes of the cases. Reverb is off so that earlier notes don't linger in it.
        var held = Render("reverb 0\n" + text)[(Rate * 4 / 10)..(Rate * 9 / 10)];

        // Tries each cent from -250 to 250 around the expected pitch; the strongest must lie
        // within 3.
        var cents = Enumerable.Range(-250, 501).MaxBy(cents => Strength(held, hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(cents, -3, 3);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfItsOwnRepetition()
    {
        const string Phrase = "staff chime step 0.25\n1 3 5 6";

        var loop = Render("loop\n" + Phrase);
        // By the fifth of eight repetitions the tails of earlier ones have built up, which a
        // seamless loop must already contain from its first sample.
        var fifth = Render(Phrase + " x8")[(4 * loop.Length)..(5 * loop.Length)];

        // Only the noise of the mallet differs from note to note.
        Assert.InRange(Peak([.. loop.Zip(fifth, (a, b) => (short)(a - b))]), 0, 0.02);
    }

    [Fact]
    public void ThreadsRenderTheSameSamples()
    {
        var score = Load("effects", "OpenQingJunLu1");

        // The renders share one Score, so rendering must neither change it nor draw noise that
        // differs from run to run.
        var renders = Enumerable.Range(0, 4).AsParallel().Select(_ => Synthesizer.Render(score)).ToList();

        Assert.All(renders, samples => Assert.Equal(renders[0], samples));
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicIsLongAndLoopsWithoutAClickOrAGap(string name)
    {
        var score = Load("music", name);
        var samples = Synthesizer.Render(score);

        Assert.True(score.Loops);
        Assert.InRange(samples.Length, 30 * Rate, int.MaxValue);
        Assert.InRange(Peak(samples), 0.3, 0.451);
        // A second with a peak below 0.01 counts as a gap.
        Assert.All(samples.Chunk(Rate), second => Assert.InRange(Peak(second), 0.01, 1));
        // The step from the last sample back to the first may be at most twice the steepest of the
        // last 200 steps, as a larger jump would click.
        var steepestBeforeSeam = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * steepestBeforeSeam);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsHeardAtOnceAndEndsInSilenceBeforeItIsCutOff(string name)
    {
        // The longest time in seconds that each effect may last.
        var cutOff = name switch { "OpenQingJunLu2" => 4, "OpenQingJunLu3" or "OpenQingJunLu4" => 6, _ => 3 };

        var samples = Synthesizer.Render(Load("effects", name));

        Assert.InRange(samples.Length, 1, cutOff * Rate);
        Assert.InRange(Peak(samples), 0.15, 0.551);
        Assert.InRange(Peak(samples[..(Rate / 10)]), 0.02, 1);
        // The first sample and the last 200 must be almost zero, so that neither end clicks.
        Assert.InRange(Peak([samples[0], .. samples[^200..]]), 0, 0.001);
    }

    [Fact]
    public void NoTwoEffectsAreAlike()
    {
        var effects = Shipped("effects").Select(name => (name, samples: Synthesizer.Render(Load("effects", name)))).ToList();

        // Compares each pair once. The product is divided by the strength of both sounds, so
        // loudness doesn't matter; a sound against itself gives 1, and above 0.8 counts as alike.
        var alike = effects.SelectMany((a, i) => effects.Skip(i + 1)
            .Where(b => Dot(a.samples, b.samples) > 0.8 * Math.Sqrt(Dot(a.samples, a.samples) * Dot(b.samples, b.samples)))
            .Select(b => (a.name, b.name)));

        Assert.Empty(alike);
    }

    [Theory]
    [InlineData("OpenQingJunLu1", 1.1)]
    [InlineData("OpenQingJunLu2", 1.9)]
    [InlineData("OpenQingJunLu3", 2.7)]
    [InlineData("OpenQingJunLu4", 3.5)]
    public void TheFurnaceIsLoudestAsItsLightBurstsOut(string name, double burst)
    {
        var samples = Synthesizer.Render(Load("effects", name));

        Assert.InRange((double)samples.Index().MaxBy(sample => Math.Abs(sample.Item)).Index / Rate, burst, burst + 0.15);
    }

    static short[] Render(string text) => Synthesizer.Render(Score.Parse(text, "a.score"));

    /// <summary>
    /// Gives 1 for full scale. Dividing first avoids Math.Abs on the short -32768, which would
    /// overflow.
    /// </summary>
    static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));

    /// <summary>
    /// Works in double, as a sum of int products would soon overflow.
    /// </summary>
    static double Dot(short[] a, short[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();

    /// <summary>How strongly one frequency sounds in the samples.</summary>
    static double Strength(short[] samples, double hertz)
    {
        // Each sample is one turn further round the circle than the next. Samples at this
        // frequency add up in one direction while others cancel out, and the magnitude ignores the
        // phase.
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }

    static IEnumerable<string> Shipped(string kind) =>
        Directory.GetFiles(Folder(kind), "*.score").Select(file => Path.GetFileNameWithoutExtension(file));

    static Score Load(string kind, string name) =>
        Score.Parse(File.ReadAllText(Path.Combine(Folder(kind), name + ".score")), name);

    static string Folder(string kind)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Walks up from the test's output folder to the one with the solution file, so the scores
        // are read from the repository itself.
        while (!File.Exists(Path.Combine(root.FullName, "Tovel.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");
        return Path.Combine(root.FullName, "content", "sound", kind);
    }
}
