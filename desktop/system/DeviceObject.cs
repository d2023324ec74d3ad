namespace Tessella.Desktop;

/// <summary>A table of named answers. None of the services that the desktop stands in for needs its arguments.</summary>
sealed class DeviceObject(string name) : Dictionary<string, Func<object?>>, IDeviceObject
{
    public T Get<T>(string field) => Call<T>(field);

    public T Call<T>(string method, params object[] arguments) =>
        TryGetValue(method, out var answer) ? (T)answer()! : throw new MissingMemberException(name, method);

    public void Dispose()
    {
    }
}
