/*
 * Keeps a position in beats and moves it on as Write takes each word, so words must come in
 * playing order. A bar line only checks the position; any other word is matched by Notation and
 * given a length by Beats. A dash then lengthens the notes last added, while Sound turns pitches
 * into new ones. Pitches are handled as rungs of a five-note scale until Frequency turns them into
 * hertz.
 */
using System.Text.RegularExpressions;

namespace Tovel.Engine;

/// <summary>One instrument's line, which turns words of numbered notation into notes.</summary>
sealed partial class Staff(Instrument instrument, double volume, double tonic, double secondsPerBeat, double step)
{
    const int BeatsPerBar = 4;
    const double GraceSeconds = 0.13;
    const double StrumSeconds = 0.014;
    const string Degrees = "12356";
    static readonly int[] Semitones = [0, 2, 4, 7, 9];

    double beat;

    /// <summary>How many of the latest notes a dash would hold.</summary>
    int held;

    public Instrument Instrument => instrument;

    public List<Note> Notes { get; } = [];

    /// <summary>How far the staff is written.</summary>
    public double Seconds => beat * secondsPerBeat;

    /// <summary>
    /// 1+3'~:2 is a chord of 1 and a high 3 with vibrato, two beats long. The pitch groups share a
    /// name, so their captures make one list; a rest, 0, has none.
    /// </summary>
    [GeneratedRegex("""
        ^(?: [-0] | (?<pitch>[12356][',]*)
                    (?: (?: \+ (?<pitch>[12356][',]*) )+ | (?<move>[>^/]) (?<target>[12356][',]*) )? )
        (?<marks>[_.~!?]*) (?: : (?<beats>.+) )?$
        """, RegexOptions.IgnorePatternWhitespace)]
    static partial Regex Notation { get; }

    public void Write(string word)
    {
        if (word == "|")
        {
            // IEEERemainder measures to the nearest bar on either side: 3.9999 beats gives -0.0001
            // and passes, where % would give 3.9999.
            if (Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) > 0.001)
                throw new FormatException($"a bar line falls {beat % BeatsPerBar:0.###} beats into a bar");
            return;
        }

        var match = Notation.Match(word);
        if (!match.Success)
            throw new FormatException($"'{word}' is not a note");

        var beats = Beats(match);
        var before = Notes.Count;
        if (word[0] == '-')
        {
            // A dash leaves held as it is, so further dashes stretch the same notes; after a rest
            // it is 0 and only time passes.
            for (var i = before - held; i < before; i++)
                Notes[i] = Notes[i] with { Seconds = Notes[i].Seconds + beats * secondsPerBeat };
        }
        else
        {
            Notes.AddRange(Sound(match, beats * secondsPerBeat));
            held = Notes.Count - before;
        }

        // Sound may return a lazy sequence that reads Seconds as it runs, so the position moves
        // only after AddRange has used it.
        beat += beats;
    }

    /// <summary>
    /// Beats written out override the step and the marks _ and . alike. With a step of 1, 1_. lasts
    /// 1 * 0.5 * 1.5 = 0.75.
    /// </summary>
    double Beats(Match match) =>
        match.Groups["beats"] is { Success: true } beats
            ? ScoreReader.Number(beats.Value, 0.001, 256)
            : step * Scale(match, '_', 0.5) * Scale(match, '.', 1.5);

    IEnumerable<Note> Sound(Match match, double seconds)
    {
        var pitches = match.Groups["pitch"].Captures.Select(pitch => Rung(pitch.Value)).ToArray();
        var strength = volume * Scale(match, '!', 1.5) * Scale(match, '?', 0.6);
        var vibrato = match.Groups["marks"].Value.Contains('~');
        var target = match.Groups["target"].Value;
        Note At(double delay, int rung) => new(Seconds + delay, seconds, Frequency(rung), strength, vibrato);

        switch (match.Groups["move"].Value)
        {
            case ">": return [At(0, pitches[0]).SlidingTo(Frequency(Rung(target)), seconds)];
            case "^": return [At(0, pitches[0]).SlidingTo(Frequency(Rung(target)), GraceSeconds)];
            case "/":
                // 1/5 over one second gives rungs 0 to 3 at 0, 0.25, 0.5 and 0.75 seconds, each
                // lasting the whole second; equal ends give one note.
                var distance = Rung(target) - pitches[0];
                var count = Math.Abs(distance) + 1;
                return Enumerable.Range(0, count).Select(i => At(seconds * i / count, pitches[0] + i * Math.Sign(distance)));
            default: return pitches.Select((rung, i) => At(i * StrumSeconds, rung));
        }
    }

    static double Scale(Match match, char mark, double factor) =>
        Math.Pow(factor, match.Groups["marks"].ValueSpan.Count(mark));

    /// <summary>A pitch as the number of pentatonic steps above the tonic.</summary>
    static int Rung(string pitch) =>
        Degrees.IndexOf(pitch[0]) + Degrees.Length * (pitch.AsSpan().Count('\'') - pitch.AsSpan().Count(','));

    double Frequency(int rung)
    {
        // Floor keeps the index from going negative below the tonic: rung -1 has octave -1 and
        // index 4, so it lies -12 + 9 = -3 semitones away.
        var octave = (int)Math.Floor((double)rung / Degrees.Length);
        var frequency = tonic * Math.Pow(2, octave + Semitones[rung - octave * Degrees.Length] / 12.0);
        return frequency is >= Note.Lowest and <= Note.Highest
            ? frequency
            : throw new FormatException($"a note of {frequency:0} Hz is outside {Note.Lowest} to {Note.Highest} Hz");
    }
}
