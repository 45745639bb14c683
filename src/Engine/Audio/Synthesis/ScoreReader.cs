/*
 * Turns a score's text into a Score, line by line. Read cuts each line into words, and ReadLine
 * decides whether they are a setting, a new staff or notes, which go to the staff added last.
 * Order matters: a staff copies the tempo and key in force when it is created, so later changes
 * reach only later staves. A FormatException from a line leaves Read as a ContentException with
 * that line's number. The score is a field, so a reader serves one text.
 */
using System.Globalization;

namespace Tovel.Engine;

/// <summary>Reads a score's settings, and hands its lines of notes to their staves.</summary>
sealed class ScoreReader
{
    /// <summary>
    /// A letter's index is its semitones above C: E is at 4 and F at 5, with no space between them.
    /// </summary>
    const string Semitones = "C D EF G A B";

    readonly Score score = new();
    double tempo = 60;
    double tonic = Pitch("C4");

    public Score Read(string text, string file)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                ReadLine(lines[i].Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, i + 1, fault.Message);
            }
        }

        // This is true of a score without staves too, so Max below has at least one to work on.
        if (score.Staves.All(staff => staff.Notes.Count == 0))
            throw new ContentException(file, 0, "the score has no notes");
        // Zero means that no length was set, as the setting starts at 0.01.
        if (score.Seconds == 0)
            score.Seconds = (float)score.Staves.Max(staff => staff.Seconds);
        if (score.Staves.Any(staff => staff.Notes.Any(note => note.Start >= score.Seconds)))
            throw new ContentException(file, 0, $"a note starts after the score's {score.Seconds} seconds");
        return score;
    }

    public static double Number(string word, double least, double most) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"'{word}' is not a number from {least} to {most}");

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["loop"]: score.Loops = true; break;
            case ["seconds", var value]: score.Seconds = (float)Number(value, 0.01, 300); break;
            case ["peak", var value]: score.Peak = (float)Number(value, 0, 1); break;
            case ["reverb", var value]: score.Reverb = (float)Number(value, 0, 1); break;
            case ["tempo", var value]: tempo = Number(value, 20, 400); break;
            case ["key", var value]: tonic = Pitch(value); break;
            case ["staff", var instrument, .. var options]: score.Staves.Add(ReadStaff(instrument, options)); break;
            // Has to come before the repeat and the notes, or a misspelt setting would be read as
            // notes; a setting without its value ends here too.
            case [[>= 'a' and <= 'z', ..], ..]: throw new FormatException($"'{string.Join(' ', words)}' is not a setting");
            case [.. var bars, ['x', .. var times]]:
                // x3 counts 3, 2, 1 and writes the words before it three times; x2.5 counts 2.5,
                // 1.5 and writes them twice.
                for (var left = Number(times, 1, 64); left >= 1; left--)
                    Write(bars);
                break;
            default: Write(words); break;
        }
    }

    Staff ReadStaff(string instrument, string[] options)
    {
        double volume = 1, octave = 0, step = 1;
        // A name without its value is left as a chunk of one, which only the default case matches.
        foreach (var option in options.Chunk(2))
        {
            switch (option)
            {
                case ["volume", var value]: volume = Number(value, 0, 10); break;
                case ["octave", var value]: octave = Number(value, -5, 5); break;
                case ["step", var value]: step = Number(value, 0.01, 16); break;
                default: throw new FormatException($"'{string.Join(' ', option)}' is not an option of a staff");
            }
        }

        return new Staff(Instrument.Named(instrument), volume, tonic * Math.Pow(2, octave), 60 / tempo, step);
    }

    void Write(string[] words)
    {
        var staff = score.Staves.LastOrDefault() ?? throw new FormatException("notes need a staff above them");
        foreach (var word in words)
            staff.Write(word);
    }

    /// <summary>
    /// C4 is 440 * 2^((0 - 9) / 12), about 261.6 Hz.
    /// </summary>
    static double Pitch(string name) =>
        name is [>= 'A' and <= 'G' and var letter, >= '1' and <= '7' and var octave]
            ? 440 * Math.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12.0)
            : throw new FormatException($"'{name}' is not a key such as D4");
}
