using System.Runtime.InteropServices;

namespace Harven.Runtime.Services;

/// <summary>What a path names on disk.</summary>
public enum PathKind
{
    Absent,
    Regular,
    Directory,

    /// <summary>A FIFO, socket or device: opening one may wait for ever, or read without end.</summary>
    Special,
}

/// <summary>Tells a regular file from the special files that only look like one to <see cref="File.Exists"/>.</summary>
public static class PathKinds
{
    private const int AtCurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;

    public static PathKind Of(string path)
    {
        if (Directory.Exists(path)) return PathKind.Directory;
        if (!File.Exists(path)) return PathKind.Absent;
        if (!OperatingSystem.IsLinux()) return PathKind.Regular;
        // statx's record is laid out alike on every Linux architecture, unlike stat's.
        var record = new byte[256];
        try
        {
            if (Statx(AtCurrentFolder, path, 0, TypeWanted, record) != 0) return PathKind.Regular;
        }
        catch (EntryPointNotFoundException)
        {
            return PathKind.Regular;
        }
        var type = BitConverter.ToUInt16(record, ModeOffset) & TypeMask;
        return type switch
        {
            RegularType => PathKind.Regular,
            DirectoryType => PathKind.Directory,
            _ => PathKind.Special,
        };
    }

    // A plain import: the runtime layer builds without unsafe code.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
}
