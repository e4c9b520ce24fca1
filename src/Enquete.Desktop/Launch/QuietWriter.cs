using System.Text;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The error output, which may itself be closed: then there is nowhere left to say anything, and
/// the exit code alone tells what happened.
/// </summary>
public sealed class QuietWriter : TextWriter
{
    readonly TextWriter inner;

    public QuietWriter(TextWriter inner) => this.inner = inner;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Quietly(() => inner.Write(value));
    public override void Write(string? value) => Quietly(() => inner.Write(value));
    public override void WriteLine(string? value) => Quietly(() => inner.WriteLine(value));
    public override void Flush() => Quietly(inner.Flush);

    static void Quietly(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
        }
    }
}
