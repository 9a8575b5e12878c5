using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vael.Game.Core;

/// <summary>What the package holds, as paths relative to the data root.</summary>
public sealed record VaelGameDataManifest(string[]? directories, string[]? files)
{
    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, ManifestJson.Default.VaelGameDataManifest);
}

[JsonSerializable(typeof(VaelGameDataManifest))]
internal sealed partial class ManifestJson : JsonSerializerContext;
