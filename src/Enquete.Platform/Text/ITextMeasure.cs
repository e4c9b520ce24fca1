using Enquete.Platform.Elements;

namespace Enquete.Platform.Text;

/// <summary>
/// How much room a rich text takes once wrapped, as the front end will lay it out: the game sizes
/// pages and fits messages with it. Sizes are in the units the text is given in.
/// </summary>
public interface ITextMeasure
{
    TextExtent Measure(string richText, float width, float fontSize, float lineSpacing, FontFace face);
}
