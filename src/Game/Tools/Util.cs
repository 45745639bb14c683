/*
 * Converts loose values to numbers, encodes and hashes texts, tells the time, measures distances
 * and spells small numbers in Chinese. The methods keep no state of their own. The text forms rest
 * on the byte forms: Encode goes through UTF-8 and then EncodeByte, and Decode undoes both in
 * reverse, while hashing is left to MD5Tool.
 */
using System.Text;

/// <summary>General helpers. This file holds those for values and texts.</summary>
public static partial class Util
{
    /// <summary>In kilometres.</summary>
    public const double EARTH_RADIUS = 6378.137;

    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUWVXYZ0123456789abcdefghijklmnopqrstuvwxyz", Numerals = "零一二三四五六七八九";

    /// <summary>
    /// Null gives 0, and a fractional number rounds with ties to even, so 2.5 gives 2; a text must
    /// hold a whole number, or this throws.
    /// </summary>
    public static int Int(object? o) => Convert.ToInt32(o);

    /// <summary>Rounded to two decimals, ties to even.</summary>
    public static float Float(object? o) => (float)Math.Round(Convert.ToSingle(o), 2);

    public static long Long(object? o) => Convert.ToInt64(o);

    public static int Random(int min, int max) => Dice.Range(min, max);

    public static float Random(float min, float max) => Dice.Range(min, max);

    public static string Radomstrs(int length) => new Random().GetString(Alphabet, Math.Max(length, 0));

    /// <summary>
    /// Without an underscore LastIndexOf gives -1, so the slice starts at 0 and the whole text
    /// comes back; "a_b_12" gives "12".
    /// </summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Masks the end of another player's identifier.</summary>
    public static string ReBuildUserId(string mineId, string userId) =>
        userId.Length == 8 && userId != mineId ? $"{userId[..6]}**" : userId;

    public static string GetTimeStamp() => GetNowDateTime().ToString();

    /// <summary>Unix time to the nearest second or, without <paramref name="bflag"/>, millisecond.</summary>
    public static long GetNowDateTime(bool bflag = true)
    {
        var time = Clock.Calendar.GetUtcNow() - DateTimeOffset.UnixEpoch;
        return (long)Math.Round((decimal)time.Ticks / (bflag ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond));
    }

    public static string Encode(string text) => EncodeByte(Encoding.UTF8.GetBytes(text));

    public static string Decode(string base64) => Encoding.UTF8.GetString(DecodeByte(base64));

    public static string EncodeByte(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] DecodeByte(string base64) => Convert.FromBase64String(base64);

    public static string md5(string source) => MD5Tool.MD532_Lower(source);

    /// <summary>
    /// Throws on failure, where MD5Tool.BuildFileMd5 gives null; the cause is kept as the inner
    /// exception.
    /// </summary>
    public static string md5file(string file)
    {
        try
        {
            return MD5Tool.HashFile(file);
        }
        catch (Exception error)
        {
            throw new IOException($"md5file() fail, error:{error.Message}", error);
        }
    }

    public static string GetFileText(string path) => File.ReadAllText(path);

    public static double rad(double d) => d * Math.PI / 180;

    /// <summary>The great-circle distance between two places, in whole metres.</summary>
    public static int GetDistance(double lat1, double lng1, double lat2, double lng2)
    {
        static double Haversine(double angle) => Math.Pow(Math.Sin(angle / 2), 2);

        var h = Haversine(rad(lat1) - rad(lat2)) + Math.Cos(rad(lat1)) * Math.Cos(rad(lat2)) * Haversine(rad(lng1) - rad(lng2));
        // Rounding can lift h just above 1 for opposite points of the globe, and Asin would then
        // give NaN.
        var kilometres = 2 * Math.Asin(Math.Sqrt(Math.Min(h, 1))) * EARTH_RADIUS;
        // Rounds to tenths of a metre, then the cast cuts the tenth off: 1.23456 km becomes 12346
        // tenths, then 1234 m.
        return (int)(Math.Round(kilometres * 10_000) / 10);
    }

    /// <summary>Right up to 99. Below ten each digit is replaced, and the other characters are kept.</summary>
    public static string NumberToChinese(string numberStr)
    {
        static char Numeral(char c) => char.IsAsciiDigit(c) ? Numerals[c - '0'] : c;

        var number = int.Parse(numberStr);
        // Works on the text as given, not on the parsed number, so "05" becomes 零五.
        if (number < 10)
            return string.Concat(numberStr.Select(Numeral));
        var digits = number.ToString();
        // A single ten gets no leading numeral and a zero unit is dropped: 10 gives 十, 15 gives
        // 十五, 20 gives 二十 and 42 gives 四十二.
        return $"{(number < 20 ? "" : Numeral(digits[0]))}十{(number % 10 == 0 ? "" : Numeral(digits[^1]))}";
    }

    public static bool ConvertIntToEnum<T>(int value, out T result) where T : struct, Enum
    {
        // Decimal can hold the values of any underlying enum type, so the conversion cannot
        // overflow. Only a declared member matches; an undeclared combination of flags gives false
        // and the default value.
        var matches = Array.FindAll(Enum.GetValues<T>(), member => Convert.ToDecimal(member) == value);
        result = matches.FirstOrDefault();
        return matches.Length > 0;
    }
}
