using Enquete.Game.Faces;
using Enquete.Game.Faces.Drawing;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// One suspect's police record card (« fiche signalétique »): the photo, the sex, age
/// and criminal record typed beside it, the clerk's stamp, then the observations. A killer nobody has
/// seen has a shadow for a photo and nothing typed (<see cref="Portrait"/> and <see cref="Age"/> null).
/// </summary>
/// <param name="Stamp">What the clerk stamped over the photo (« DÉCÉDÉ »), or null.</param>
/// <param name="Notes">The observations, under the photo.</param>
/// <param name="Marks">The distinguishing marks, beside the marker.</param>
/// <param name="Header">The name the card's frame shows, when the full one is too long for it.</param>
internal sealed record SuspectRecord(string Letter, string? Sex, string? Age, string? Record, string? Stamp, string Notes, string Marks,
    Portrait? Portrait, bool Hat = false, string? Header = null)
{
    const float Left = FaceKit.Margin + 1f, Right = FaceSheet.WidthMm - FaceKit.Margin - 1f;
    const float PhotoTop = 19f, PhotoW = 22f;
    const float FieldX = Left + PhotoW + 2.5f, FieldW = Right - FieldX;
    const float Small = 2.5f, TypedMm = 2.7f;
    static readonly float PhotoBottom = PhotoTop + PortraitPainter.HeightFor(PhotoW);
    static readonly Color32 Typewriter = new(40, 36, 52, 255);

    public string Name => Investigation1Scenario.Rules.Card(Letter)?.Name ?? "";

    public CardFace Face()
    {
        var kit = FaceKit.Framed(Letter, Header ?? Name);
        kit.Text(Left, HeaderBottom, Right - Left, 3.2f, "FICHE SIGNALÉTIQUE", Small, bold: true, color: FaceKit.Red);
        kit.Text(Left, HeaderBottom, Right - Left, 3.2f, "Police de Chicago", Small, align: FaceAlign.Right, color: FaceKit.InkSoft);
        if (Portrait != null) PortraitPainter.Photo(kit, Left, PhotoTop, PhotoW, Portrait);
        else PortraitPainter.Unknown(kit, Left, PhotoTop, PhotoW, Hat);

        float y = PhotoTop;
        Field(kit, ref y, "Nom", Name);
        if (Age != null)
        {
            Inline(kit, ref y, "Sexe", Sex!);
            Inline(kit, ref y, "Âge", Age);
            Field(kit, ref y, "Casier judiciaire", Record!);
        }
        else Field(kit, ref y, "Identité", "inconnue");
        if (Stamp != null) kit.Stamp(Left + 1.5f, PhotoBottom - 5.6f, PhotoW - 3f, Stamp, -8f);

        float notesTop = PhotoBottom + 1.6f;
        kit.Text(Left, notesTop, Right - Left, 3f, "Observations\u00A0:", Small, bold: true, color: FaceKit.InkSoft);
        kit.Text(Left, notesTop + 3f, Right - Left, FaceSheet.CornerMarker.Y - 0.8f - notesTop - 3f, Notes, Small, FaceFont.Mono, color: Typewriter);
        float marksTop = FaceSheet.CornerMarker.Y + 0.6f, marksW = FaceSheet.CornerMarker.X - 1.5f - Left;
        kit.Text(Left, marksTop, marksW, 3f, "Signes particuliers\u00A0:", Small, bold: true, color: FaceKit.InkSoft);
        kit.Text(Left, marksTop + 3f, marksW, FaceSheet.HeightMm - FaceKit.Margin - 1f - marksTop - 3f, Marks, Small, FaceFont.Mono, color: Typewriter);
        return kit.Face(Investigation1Faces.Deck, Letter, Name, FaceKit.SuspectStock, FaceSheet.CornerMarker);
    }

    const float HeaderBottom = FaceKit.HeaderBottom + 0.6f;

    /// <summary>A form's field: its caption, then what the clerk typed on the two lines below.</summary>
    static void Field(FaceKit kit, ref float y, string caption, string value)
    {
        kit.Text(FieldX, y, FieldW, 3f, caption + "\u00A0:", Small, color: FaceKit.InkSoft);
        y += 2.9f;
        Typed(kit, ref y, FieldX, value, 2);
    }

    /// <summary>A short field, its value typed on the caption's line.</summary>
    static void Inline(FaceKit kit, ref float y, string caption, string value)
    {
        kit.Text(FieldX, y + 0.2f, CaptionW, 3f, caption + "\u00A0:", Small, color: FaceKit.InkSoft);
        Typed(kit, ref y, FieldX + CaptionW, value, 1);
    }

    const float CaptionW = 10f;

    static void Typed(FaceKit kit, ref float y, float x, string value, int lines)
    {
        float h = lines * TypedMm * 1.17f + 0.3f;
        kit.Text(x, y, Right - x, h, value, TypedMm, FaceFont.Mono, bold: true, color: Typewriter);
        kit.Line(FieldX, y + h, Right, y + h, 0.12f, FaceKit.InkSoft);
        y += h + 0.5f;
    }
}
