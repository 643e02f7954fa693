using System.Globalization;

namespace Pomvale.Game.Art;

/// <summary>Every number that the player reads is written here, the same way in both languages.</summary>
public static class Figures
{
    public static string Whole(double value) => Format(Math.Truncate(value), "0");

    public static string OneDecimal(double value) => Format(value, "0.0");

    public static string TwoDecimals(double value) => Format(value, "0.00");

    public static string Dollars(double value) => "$ " + TwoDecimals(value);

    public static string WholeDollars(double value) => "$ " + Whole(value);

    /// <summary>With as many decimals as the value has.</summary>
    public static string ExactDollars(double value) => "$ " + Format(value, "R");

    /// <summary>With group separators, for the balance and its changes.</summary>
    public static string Balance(double value) => "$ " + Format(value, "#,##0.00");

    public static string Range(Farm.Spread spread) => $"(${TwoDecimals(spread.Min)}-${TwoDecimals(spread.Max)})";

    /// <summary>The two largest units, such as "2h 5m" or "12m 7s", but "3h" and "9s".</summary>
    public static string Duration(double seconds)
    {
        var whole = (long)Math.Max(0, seconds);
        return (Hours: whole / 3600, Minutes: whole / 60 % 60, Seconds: whole % 60) switch
        {
            (0, 0, var s) => $"{s}s",
            (0, var m, var s) => $"{m}m {s}s",
            (var h, 0, _) => $"{h}h",
            (var h, var m, _) => $"{h}h {m}m",
        };
    }

    /// <summary>Whole minutes, and seconds only in the last minute.</summary>
    public static string RoughDuration(double seconds) => seconds >= 60 ? Whole(seconds / 60) + "m" : Whole(seconds) + "s";

    // Custom formats round a half away from zero, as players expect, but keep the sign of what rounds to nothing.
    static string Format(double value, string format)
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAnyExcept("-0.") ? text : text.TrimStart('-');
    }
}
