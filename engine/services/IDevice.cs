using System.Globalization;

namespace Tessella.Engine;

/// <summary>The machine that the application runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    /// <summary>The language that the user has chosen for the system.</summary>
    CultureInfo Language { get; }

    /// <summary>In screen pixels; none if the whole screen is safe.</summary>
    Rect? SafeArea { get; }

    /// <summary>Whether any network is connected; it says nothing of what lies behind it.</summary>
    bool HasNetwork { get; }

    /// <summary>Hands an address to the system's opener. One that nothing can open is a warning in the log.</summary>
    void OpenLink(string address);

    /// <summary>The bridge to a phone's own services: one of its classes, by name.</summary>
    IDeviceObject Class(string name);
}
