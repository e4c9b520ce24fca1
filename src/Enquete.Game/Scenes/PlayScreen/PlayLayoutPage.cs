namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// A scrolled page of ink on a paper sheet, for a text of any length (the display panel's message,
/// the notebook's entries): the page grows with its text and the scroll bar shows only when needed.
/// </summary>
internal static class PlayLayoutPage
{
    /// <param name="names">The scroll view's, its bar's, its content's and the label's objects.</param>
    /// <returns>The label the text is written into.</returns>
    /// <param name="view">Where the scrolled view lies on the sheet.</param>
    /// <param name="shrinks">Whether a text a little too long is written smaller to show whole (a message); else it only scrolls (the notebook).</param>
    public static Label Build(SceneObject sheet, SceneObject canvas, (string View, string Bar, string Content, string Text) names,
        Box view, float pageWidth, string text, float fontSize, bool shrinks = true) =>
        Build(sheet, canvas, names, view, pageWidth, text, fontSize, null, out _, shrinks);

    /// <param name="known">Texts the page will show again and again, measured once (see <see cref="PlayLayoutTextFit"/>).</param>
    /// <param name="bar">The page's scroll bar.</param>
    public static Label Build(SceneObject sheet, SceneObject canvas, (string View, string Bar, string Content, string Text) names,
        Box view, float pageWidth, string text, float fontSize, IReadOnlyList<string>? known, out Scrollbar bar, bool shrinks = true)
    {
        var content = Ui.ScrollView(sheet, names.View, view, view.H * 2, out bar, names.Bar, 12);
        bar.Handle = Palette.InkSoft;
        bar.Track = Palette.PaperDark.WithAlpha(160);
        content.Name = names.Content;
        content.Get<RectSize>()!.Width = pageWidth;
        content.LocalPosition = new Vector3(-8, 0, 0);
        var label = Ui.Fill(content, names.Text).Add(new Label(text, fontSize) { Color = Palette.Ink, Face = FontFace.Serif });
        // on the canvas, so that a text written while the sheet is closed is fitted before it opens
        canvas.Add(new PlayLayoutTextFit(label, content.Get<RectSize>()!, bar, view.H, known, shrinks));
        return label;
    }
}
