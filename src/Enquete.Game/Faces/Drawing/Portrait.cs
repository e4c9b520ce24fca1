namespace Enquete.Game.Faces.Drawing;

/// <summary>
/// Who a record card's photo shows, trait by trait: enough to tell thirteen people apart at a glance
/// (age, sex, hair, glasses, a beard, a scar, a hat), drawn by <see cref="PortraitPainter"/>.
/// </summary>
internal sealed record Portrait(int Age, bool Female, Color32 Skin, Color32 Hair, HairCut Cut, Collar Collar, Color32 Cloth)
{
    public bool Glasses { get; init; }
    public FacialHair Beard { get; init; }
    /// <summary>A healed cut across the left cheek.</summary>
    public bool Scar { get; init; }
    public bool Freckles { get; init; }
    public bool Hat { get; init; }
    public bool Earrings { get; init; }
    public bool Pearls { get; init; }
    /// <summary>Brows drawn down: a hard, wary look.</summary>
    public bool Frown { get; init; }
    public bool Smile { get; init; }

    public bool Child => Age < 16;
}
