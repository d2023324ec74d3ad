using System.Globalization;
using System.Net.NetworkInformation;

namespace Tessella.Desktop;

/// <summary>The computer, and over the bridge a phone that has no vibrator and can relaunch the game.</summary>
/// <param name="handOver">
/// Gives a link that the game may open to the system, and tells why nothing could open it, if nothing could. By default
/// the system's own opener.
/// </param>
public sealed class DesktopDevice(Action close, Func<Uri, Task<string?>>? handOver = null) : IDevice
{
    readonly LinkOpener _links = new(handOver ?? LinkOpener.HandToSystem);

    public DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public CultureInfo Language { get; } = CultureInfo.CurrentUICulture;

    /// <summary>A window has no notches.</summary>
    public Rect? SafeArea => null;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Whether the game is to start anew once it has closed.</summary>
    public bool WantsRelaunch { get; private set; }

    public void OpenLink(string address) => _links.Open(address);

    public IDeviceObject Class(string name) => name switch
    {
        IDeviceObject.PlayerClass => new DeviceObject(name) { ["currentActivity"] = Activity },
        "android.os.Build$VERSION" => new DeviceObject(name) { ["SDK_INT"] = () => 0 },
        "android.os.Process" => new DeviceObject(name) { ["myPid"] = () => Environment.ProcessId, ["killProcess"] = Close },
        _ => throw new MissingMemberException($"This device has no class \"{name}\"."),
    };

    static DeviceObject Vibrator() =>
        new("vibrator") { ["hasVibrator"] = () => false, ["hasAmplitudeControl"] = () => false, ["vibrate"] = () => null };

    static DeviceObject PackageManager() => new("package manager") { ["getLaunchIntentForPackage"] = Intent };

    static DeviceObject Intent() => new("intent") { ["setFlags"] = Intent };

    DeviceObject Activity() => new("activity")
    {
        ["getSystemService"] = Vibrator,
        ["getPackageManager"] = PackageManager,
        ["startActivity"] = RequestRelaunch,
        ["finish"] = Close,
    };

    object? RequestRelaunch()
    {
        WantsRelaunch = true;
        return null;
    }

    object? Close()
    {
        close();
        return null;
    }
}
