using System.Globalization;

namespace Tessella.Engine;

/// <summary>A device that is whatever a test says, and that writes down what is asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform => DevicePlatform.Linux;
    public CultureInfo Language { get; set; } = CultureInfo.InvariantCulture;
    public Rect? SafeArea { get; set; }
    public bool HasNetwork { get; set; } = true;
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Every call over the bridge, as "method(arguments)"; an object that came from a call is written as that call.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>What fields and methods answer, by name; an exception is thrown. Any other answers with an object or a default.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public IDeviceObject Class(string name) => new Recorder(this, name);

    sealed class Recorder(HeadlessDevice device, string origin) : IDeviceObject
    {
        public T Get<T>(string field) => Answer<T>(field, field);

        public T Call<T>(string method, params object[] arguments)
        {
            device.Calls.Add($"{method}({Describe(arguments)})");
            return Answer<T>(method, device.Calls[^1]);
        }

        public void Dispose()
        {
        }

        public override string ToString() => origin;

        static string Describe(Array values) =>
            string.Join(", ", values.Cast<object>().Select(value => value is Array inner ? $"[{Describe(inner)}]" : value));

        T Answer<T>(string member, string description) => device.Answers.GetValueOrDefault(member) switch
        {
            Exception error => throw error,
            T answer => answer,
            _ => new Recorder(device, description) is T stranger ? stranger : default!,
        };
    }
}
