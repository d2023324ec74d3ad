/*
 * Lists the systems that IDevice.Platform can report.
 */
namespace Tessella.Engine;

public enum DevicePlatform
{
    /// <summary>
    /// Being zero, this is also the default value.
    /// </summary>
    Linux,
    MacOS,
    Windows,
    Android,
    IPhone,
}
