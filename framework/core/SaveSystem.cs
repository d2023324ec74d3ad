using System.Runtime.Serialization;
using System.Xml;

namespace Korvane.Core;

/// <summary>Keeps one object graph to a binary file in the data folder. The declared types decide what a load creates.</summary>
public static class SaveSystem<T> where T : class
{
    public const string Format = ".korvane";

    /// <summary>Room for a large graph; a file beyond it was not written here.</summary>
    const int MaxBytes = 64 * 1024 * 1024;

    static readonly DataContractSerializer Serializer =
        new(typeof(T), new DataContractSerializerSettings { PreserveObjectReferences = true });

    public static void SaveData(T data, string name) => AtomicFile.Write(PathOf(name), stream =>
    {
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, dictionary: null, session: null, ownsStream: false);
        Serializer.WriteObject(writer, data);
    });

    /// <summary>
    /// None if there is no such file, or if it holds another type. A file that is not a regular one, or is larger than any
    /// graph written here, is an <see cref="IOException"/>.
    /// </summary>
    public static T? LoadData(string name)
    {
        var path = PathOf(name);
        if (!DataFile.Stands(path))
        {
            Log.Error($"!!!!!!!!!!! no file found by path: {path} !!!!!!!!!!!!!!!!");
            return null;
        }

        var bytes = DataFile.ReadAllBytes(path, MaxBytes);
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return Serializer.IsStartObject(reader) ? Serializer.ReadObject(reader) as T : null;
    }

    static string PathOf(string name) => Path.Join(App.DataFolder, name + Format);
}
