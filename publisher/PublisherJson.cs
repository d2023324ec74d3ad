using System.Text.Json.Serialization;

namespace Tessella.Publisher;

/// <summary>What publisher.json may hold, described for the serialiser when the game is compiled rather than when it runs.</summary>
[JsonSerializable(typeof(PublisherSettings))]
[JsonSerializable(typeof(OmbrixGameConfig))]
sealed partial class PublisherJson : JsonSerializerContext;
