using System.Globalization;

namespace Enquete.Platform.Text;

/// <summary>Text conversions that must not depend on the machine's own culture.</summary>
public static class TextCulture
{
    public static readonly CultureInfo French = CreateFrench();

    static CultureInfo CreateFrench()
    {
        try { return CultureInfo.GetCultureInfo("fr-FR"); }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }

    /// <summary>Lower-cases as a French player's phone would ("ÉLISE" → "élise").</summary>
    public static string ToLowerFrench(string text) => text.ToLower(French);

    /// <summary>An integer in plain decimal: no group separator, '-' for negatives.</summary>
    public static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An integer with at least two digits ("07").</summary>
    public static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
