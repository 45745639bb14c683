/*
 * Times work, picks percentiles and prints the results; the measurements share these helpers.
 */
namespace Tovel.Bench;

/// <summary>Figures go to standard output; what lies behind them goes to standard error.</summary>
static class Figure
{
    public const double Megabyte = 1024 * 1024;

    public static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    public static void Explain(string text) => Console.Error.WriteLine($"  ({text})");

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Sorts a copy and takes the sample at Length * percent / 100, rounded down: 7 samples at 50
    /// give index 3. An empty sequence or 100 percent throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }
}
