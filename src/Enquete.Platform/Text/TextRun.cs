namespace Enquete.Platform.Text;

/// <summary>A piece of label text drawn in one style; a null <see cref="Size"/> means the label's own size.</summary>
public readonly record struct TextRun(string Text, int? Size, bool Bold, bool Italic);
