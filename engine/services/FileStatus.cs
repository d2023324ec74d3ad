namespace Tessella.Engine;

/// <summary>What the system says of one file: its kind, owner, number of names, length and identity.</summary>
public readonly record struct FileStatus(int Type, uint Owner, uint Group, uint Links, long Size, long Device, long Node)
{
    internal const int TypeMask = 0xF000;

    const int RegularType = 0x8000;
    const int FolderType = 0x4000;

    public bool IsRegular => Type == RegularType;

    public bool IsFolder => Type == FolderType;

    /// <summary>Such as "a link" or "a pipe".</summary>
    public string Kind => Type switch
    {
        RegularType => "a file",
        0xA000 => "a link",
        FolderType => "a folder",
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0xC000 => "a socket",
        _ => "something else",
    };

    /// <summary>Whether both are the same file, under whatever names.</summary>
    public bool IsSameFile(FileStatus other) => (Device, Node) == (other.Device, other.Node);
}
