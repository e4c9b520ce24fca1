namespace Enquete.Desktop.Typography;

/// <summary>The four cuts of a typeface.</summary>
[Flags]
public enum TextStyle : byte { Regular = 0, Bold = 1, Italic = 2, BoldItalic = Bold | Italic }
