namespace Tessella.Engine;

/// <summary>A class or object of the device's own runtime, reached by name. What it lacks is a <see cref="MissingMemberException"/>.</summary>
public interface IDeviceObject : IDisposable
{
    /// <summary>The engine's own class on the device; its field "currentActivity" is the running activity.</summary>
    const string PlayerClass = "tessella.engine.Player";

    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments) => Call<object?>(method, arguments);
}
