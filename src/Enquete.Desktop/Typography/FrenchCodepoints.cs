namespace Enquete.Desktop.Typography;

/// <summary>Every code point the game's French texts use, for the font atlases.</summary>
public static class FrenchCodepoints
{
    public static readonly int[] All = Build();

    static int[] Build()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        // œ Œ Ÿ, quotes, dashes, ellipsis, narrow no-break space, bullet, euro, the tray's arrows
        list.AddRange([0x152, 0x153, 0x178, 0x2018, 0x2019, 0x201C, 0x201D, 0x2013, 0x2014, 0x2026, 0x202F, 0x2022, 0x20AC, 0x25B8, 0x25C2]);
        return list.ToArray();
    }
}
