using System.Globalization;

namespace Harven.Bench;

/// <summary>The least, middle and greatest of a few repeated figures: on a busy machine the least is the cleanest.</summary>
public readonly record struct Spread(double Min, double Median, double Max)
{
    public static Spread Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) throw new ArgumentException("no figures to spread", nameof(values));
        var middle = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        return new Spread(sorted[0], middle, sorted[^1]);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Min:F1} / {Median:F1} / {Max:F1}");

    /// <summary>For figures a tenth would round away: seconds of CPU held to a goal of one.</summary>
    public string ToString(int decimals)
    {
        var f = "F" + decimals.ToString(CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{Min.ToString(f, CultureInfo.InvariantCulture)} / {Median.ToString(f, CultureInfo.InvariantCulture)} / {Max.ToString(f, CultureInfo.InvariantCulture)}");
    }
}
