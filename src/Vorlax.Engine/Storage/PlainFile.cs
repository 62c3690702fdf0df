using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vorlax.Engine.Storage;

/// <summary>
/// The one door to the files in the player's folder. It opens plain files only: it never follows a link, never waits on a pipe or a
/// device, and reads no more than a file of that kind could hold, so nothing outside the folder is read or written through it.
/// </summary>
public static partial class PlainFile
{
    /// <summary>Far more than any file that the game writes into its folder, a content pack included.</summary>
    public const long MostBytes = 256L << 20;

    private const string C = "libc";
    private const int CreatedMode = 0x1A4; // rw-r--r--
    private const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, OnlyNew = 0x80, Append = 0x400, NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
    private const uint WantTypeLinksAndSize = 0x1 | 0x4 | 0x200;
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int NoEntry = 2, NotFolder = 20, TooManyLinks = 40, IsFolder = 21, NoReader = 6, Denied = 13, NotPermitted = 1;

    /// <summary>The flag that keeps an open from following a link, or null where the game does not know its value.</summary>
    private static readonly int? NoFollow = NoFollowOn(RuntimeInformation.ProcessArchitecture);

    /// <summary>
    /// The value of the flag that keeps an open from following a link on a processor: the only one of the flags used here whose value
    /// differs between processors. Null for a processor whose value is not known, where no file is opened at all.
    /// </summary>
    public static int? NoFollowOn(Architecture processor) => processor switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x => 0x20000,
        Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le => 0x8000,
        _ => null,
    };

    public static EntryKind Look(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return LookElsewhere(path);
        }

        if (StatusOf(AtCurrentFolder, path, AtNoFollow, out var status) != 0)
        {
            // Something that cannot even be looked at is no plain file of the game's.
            return Marshal.GetLastPInvokeError() is NoEntry or NotFolder ? EntryKind.Missing : EntryKind.Other;
        }

        return KindOf(status.Mode);
    }

    /// <summary>The whole file, or null when nothing is there.</summary>
    /// <exception cref="UnfitFileException">It is not a plain file, or holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[]? ReadAll(string path, long maxBytes)
    {
        using var stream = OpenRead(path, maxBytes);
        if (stream == null)
        {
            return null;
        }

        // The file may grow while it is read: never past the limit.
        var bytes = new MemoryStream((int)stream.Length);
        byte[] chunk = new byte[1 << 16];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + read > maxBytes)
            {
                throw TooLarge(path, maxBytes);
            }

            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>Opens a file for reading, or gives null when nothing is there.</summary>
    /// <exception cref="UnfitFileException">It is not a plain file, or holds more than <paramref name="maxBytes"/>.</exception>
    public static FileStream? OpenRead(string path, long maxBytes)
    {
        var stream = Open(path, ReadOnly, FileAccess.Read);
        if (stream != null && stream.Length > maxBytes)
        {
            stream.Dispose();
            throw TooLarge(path, maxBytes);
        }

        return stream;
    }

    /// <summary>Opens a file to add to its end, making it if it is missing.</summary>
    /// <exception cref="UnfitFileException">
    /// Something other than a plain file stands there, or a file that has another name too, perhaps outside the folder.
    /// </exception>
    public static FileStream OpenToAppend(string path)
    {
        var stream = Open(path, WriteOnly | Append | Create, FileAccess.Write)!;
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Makes a file that is not there yet, to write; nothing that stands under the name is ever opened.</summary>
    /// <exception cref="IOException">Something stands there already.</exception>
    public static FileStream CreateNew(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        }

        return Open(path, WriteOnly | Create | OnlyNew, FileAccess.Write)!;
    }

    /// <summary>
    /// Puts a file in the place of another, which becomes the backup, so that at every moment both names hold a whole file. What
    /// stands under the backup's name must be a plain file or nothing: it is replaced.
    /// </summary>
    public static void Replace(string source, string destination, string backup)
    {
        if (!OperatingSystem.IsLinux())
        {
            File.Replace(source, destination, backup);
            return;
        }

        // A second name for the old content, which then takes the backup's name in one step.
        string linked = $"{backup}.{Path.GetRandomFileName()}.tmp";
        if (LinkEntry(AtCurrentFolder, destination, AtCurrentFolder, linked, 0) == 0)
        {
            try
            {
                Rename(linked, backup);
            }
            catch
            {
                Remove(linked);
                throw;
            }
        }
        else
        {
            // A disk that takes no second names: the old content is only renamed, and the save lacks a name for a moment.
            Rename(destination, backup);
        }

        Rename(source, destination);
    }

    /// <summary>Removes a file's name; a link is removed itself, and a folder is refused and stays. False if it is not removed.</summary>
    public static bool Remove(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            try
            {
                File.Delete(path);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }

        return RemoveEntry(path) == 0;
    }

    /// <summary>Makes or opens a file and holds it against any other process that asks the same, until the stream is closed.</summary>
    /// <exception cref="UnfitFileException">Something other than a plain file stands there.</exception>
    /// <exception cref="IOException">Another process holds it.</exception>
    public static FileStream Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            Refuse(path, LookElsewhere(path), allowMissing: true);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }

        var stream = Open(path, ReadOnly | Create, FileAccess.Read)!;
        if (LockFile((int)stream.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockNonBlocking) != 0)
        {
            var fault = Fault(path, "hold");
            stream.Dispose();
            throw fault;
        }

        return stream;
    }

    /// <summary>Gives an entry of any kind a new name in the same folder; a link is renamed itself, never what it points at.</summary>
    public static void Rename(string path, string newPath)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (LookElsewhere(path) == EntryKind.Folder)
            {
                Directory.Move(path, newPath);
            }
            else
            {
                File.Move(path, newPath, overwrite: true);
            }

            return;
        }

        if (RenameEntry(path, newPath) != 0)
        {
            throw Fault(path, "rename");
        }
    }

    private static FileStream? Open(string path, int flags, FileAccess access)
    {
        if (!OperatingSystem.IsLinux())
        {
            bool create = (flags & Create) != 0;
            if (!Refuse(path, LookElsewhere(path), allowMissing: create))
            {
                return null;
            }

            var mode = (flags & Append) != 0 ? FileMode.Append : FileMode.Open;
            return new FileStream(path, mode, access, FileShare.ReadWrite, bufferSize: 0);
        }

        if (NoFollow is not { } noFollow)
        {
            throw new IOException($"Cannot open {Path.GetFileName(path)}: on this processor the game does not know how to open a file " +
                "without following a link, so it opens none.");
        }

        int descriptor = OpenEntry(path, flags | noFollow | NonBlocking | CloseOnExec, CreatedMode);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoEntry or NotFolder when (flags & Create) == 0 => null,
                TooManyLinks => throw new UnfitFileException(path, EntryKind.Link, "a link, not a plain file"),
                IsFolder => throw new UnfitFileException(path, EntryKind.Folder, "a folder, not a plain file"),
                NoReader => throw new UnfitFileException(path, EntryKind.Other, "a pipe or a device, not a plain file"),
                int error => throw Fault(path, "open", error),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (StatusOf(descriptor, "", AtEmptyPath, out var status) != 0)
            {
                throw Fault(path, "look at");
            }

            if (KindOf(status.Mode) == EntryKind.Other)
            {
                throw new UnfitFileException(path, EntryKind.Other, $"{OtherKind(status.Mode)}, not a plain file");
            }

            Refuse(path, KindOf(status.Mode), allowMissing: false);
            if (access != FileAccess.Read && status.Links > 1)
            {
                // Whatever is written here would also appear under the other name, which may lie anywhere.
                throw new UnfitFileException(path, EntryKind.Link, "a second name of a file that may lie elsewhere") { SecondName = true };
            }

            return new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>True for a plain file, false for nothing where that is allowed; throws for anything else.</summary>
    private static bool Refuse(string path, EntryKind kind, bool allowMissing) => kind switch
    {
        EntryKind.File => true,
        EntryKind.Missing when allowMissing => false,
        EntryKind.Missing => throw new FileNotFoundException($"There is no {Path.GetFileName(path)}.", path),
        EntryKind.Folder => throw new UnfitFileException(path, kind, "a folder, not a plain file"),
        EntryKind.Link => throw new UnfitFileException(path, kind, "a link, not a plain file"),
        _ => throw new UnfitFileException(path, kind, "a pipe, a device or a socket, not a plain file"),
    };

    private static EntryKind KindOf(int mode) => (mode & 0xF000) switch
    {
        0x8000 => EntryKind.File,
        0x4000 => EntryKind.Folder,
        0xA000 => EntryKind.Link,
        _ => EntryKind.Other,
    };

    private static string OtherKind(int mode) => (mode & 0xF000) switch
    {
        0x1000 => "a pipe",
        0xC000 => "a socket",
        _ => "a device",
    };

    private static EntryKind LookElsewhere(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
        {
            return EntryKind.Link;
        }

        return info.Exists ? EntryKind.File : Directory.Exists(path) ? EntryKind.Folder : EntryKind.Missing;
    }

    internal static UnfitFileException TooLarge(string path, long maxBytes) =>
        new(path, EntryKind.File, $"larger than {maxBytes >> 20} MiB, far more than such a file ever holds");

    /// <summary>
    /// Why the disk refused, in the system's own words for the error's code: the code that <see cref="Fault"/> gives, or the one that
    /// the runtime's own file calls put into an <see cref="IOException"/>. An error without a code says it in its own words.
    /// </summary>
    public static string ReasonOf(Exception exception) => exception switch
    {
        UnfitFileException => exception.Message.TrimEnd('.'),
        IOException or UnauthorizedAccessException when ErrorCode(exception.HResult) is { } code => Marshal.GetPInvokeErrorMessage(code),
        UnauthorizedAccessException => Marshal.GetPInvokeErrorMessage(Denied),
        _ => exception.Message.TrimEnd('.'),
    };

    /// <summary>An error number of the system, which the runtime keeps as it stands; a code of another kind is a negative number.</summary>
    private static int? ErrorCode(int code) => OperatingSystem.IsLinux() && code is > 0 and < 4096 ? code : null;

    private static Exception Fault(string path, string doing, int? error = null)
    {
        int code = error ?? Marshal.GetLastPInvokeError();
        string message = $"Cannot {doing} {Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(code)}";
        return code is Denied or NotPermitted ? new UnauthorizedAccessException(message) { HResult = code } : new IOException(message, code);
    }

    [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenEntry(string path, int flags, int mode);

    [LibraryImport(C, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(int file, int operation);

    [LibraryImport(C, EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport(C, EntryPoint = "linkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkEntry(int folder, string path, int newFolder, string newPath, int flags);

    [LibraryImport(C, EntryPoint = "unlink", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveEntry(string path);

    private static int StatusOf(int folder, string path, int flags, out Status status) =>
        StatusOf(folder, path, flags, WantTypeLinksAndSize, out status);

    /// <summary>The part of the kernel's answer that is read here; its layout is the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
