using System.Globalization;
using System.Text;

namespace Pelmora.windows;

/// <summary>Big counts read easier in groups of three: 1234567 is shown as "1 234 567".</summary>
public static class splitBigNumber
{
    public static string split(long bigNumber)
    {
        // The text of the number, not its absolute value: long.MinValue has no positive twin.
        var text = bigNumber.ToString(CultureInfo.InvariantCulture);
        var sign = text[0] == '-' ? "-" : "";
        var digits = text[sign.Length..];
        var grouped = new StringBuilder(sign, text.Length + digits.Length / 3);
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0) grouped.Append(' ');
            grouped.Append(digits[i]);
        }
        return grouped.ToString();
    }
}
