namespace Enquete.Game.Faces;

/// <summary>
/// What one physical card of the box shows, described once and painted at any size (a texture on
/// the screen, a 300 dpi sheet): its paper and the marks drawn on it, in millimetres on a
/// <see cref="FaceSheet.WidthMm"/> × <see cref="FaceSheet.HeightMm"/> card, origin at the top left,
/// y down, as on paper. Marks are painted in order, later ones over earlier ones.
/// </summary>
/// <param name="Deck">The deck's reference prefix ("Mission", "Tuto").</param>
/// <param name="Label">What the card's slot reads: "Base", "28", "D".</param>
/// <param name="Title">The card's French name ("Portefeuille", "Phil Davis").</param>
/// <param name="Paper">The card stock under every mark.</param>
/// <param name="Marks">What is drawn on it, back to front.</param>
/// <param name="Marker">Where a camera card's marker is printed (no mark covers it); null on a card the camera never sees.</param>
public sealed record CardFace(string Deck, string Label, string Title, Color32 Paper, IReadOnlyList<FaceMark> Marks, MarkerZone? Marker)
{
    /// <summary>The name a UI image uses to show this face (<see cref="Image.Picture"/>).</summary>
    public string Key => KeyOf(Deck, Label);

    public static string KeyOf(string deck, string label) => "face:" + deck + ":" + label;

    /// <summary>Every piece of text printed on the face, in painting order (what a player can read on it).</summary>
    public IEnumerable<string> Texts => Marks.OfType<FaceText>().Select(t => t.Text);
}
