using System.Globalization;

namespace Bowstead.Platform.Text;

/// <summary>Numbers as the interface shows them, the same in every culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most two decimals, so that a sum of tenths reads 1.3 and not 1.3000001.</summary>
    public static string ToText(this float number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
