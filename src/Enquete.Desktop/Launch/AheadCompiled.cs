using System.Reflection;

namespace Enquete.Desktop.Launch;

/// <summary>
/// Whether an assembly's file carries native code compiled ahead beside its IL: its runtime header
/// then points at a native header. Read from the file's headers by hand, a few hundred bytes, so that
/// asking loads no metadata library into a game that otherwise never needs one (some 1.6 MB).
/// </summary>
public static class AheadCompiled
{
    const int RuntimeHeaderDirectory = 14;   // the data directory of the runtime (CLI) header
    const int NativeHeaderAt = 64;            // ManagedNativeHeader within the runtime header

    public static bool Holds(Assembly assembly)
    {
        // a single-file bundle or an assembly made in memory has no file of its own: plain IL
        if (string.IsNullOrEmpty(assembly.Location)) return false;
        try
        {
            using var file = new BinaryReader(File.OpenRead(assembly.Location));
            return NativeHeaderSize(file) > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return false;
        }
    }

    static uint NativeHeaderSize(BinaryReader file)
    {
        var stream = file.BaseStream;
        stream.Position = 0x3C;
        int pe = file.ReadInt32();
        stream.Position = pe;
        if (file.ReadUInt32() != 0x00004550) return 0;   // "PE\0\0"
        stream.Position = pe + 6;
        int sections = file.ReadUInt16();
        stream.Position = pe + 20;
        int optionalSize = file.ReadUInt16();
        int optional = pe + 24;
        stream.Position = optional;
        int directories = file.ReadUInt16() switch { 0x10B => 96, 0x20B => 112, _ => -1 };
        if (directories < 0) return 0;
        stream.Position = optional + directories + RuntimeHeaderDirectory * 8;
        uint runtimeHeader = file.ReadUInt32();
        if (runtimeHeader == 0) return 0;
        // the header's place in the file, through the section that holds it
        for (int i = 0; i < sections; i++)
        {
            stream.Position = optional + optionalSize + i * 40 + 8;
            uint size = file.ReadUInt32(), address = file.ReadUInt32();
            file.ReadUInt32();
            uint raw = file.ReadUInt32();
            if (runtimeHeader < address || runtimeHeader >= address + size) continue;
            stream.Position = raw + (runtimeHeader - address) + NativeHeaderAt + 4;
            return file.ReadUInt32();
        }
        return 0;
    }
}
