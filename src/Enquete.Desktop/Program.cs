using System.Text;
using Enquete.Desktop.Launch;

NativeHeap.Limit();

// on Windows, output sent to a file or a pipe is written in the old code page, which has no room
// for the log's typographic apostrophes and no-break spaces: it goes out in UTF-8 instead
var stdout = OperatingSystem.IsWindows() && Console.IsOutputRedirected ? Utf8(Console.OpenStandardOutput()) : Console.Out;
var stderr = OperatingSystem.IsWindows() && Console.IsErrorRedirected ? Utf8(Console.OpenStandardError()) : Console.Error;
return Launcher.Run(args, stdout, stderr);

static TextWriter Utf8(Stream stream) => TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
