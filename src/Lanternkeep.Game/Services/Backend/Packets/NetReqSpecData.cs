using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Services;

public sealed class NetReqSpecData(int gid) : ReqPacketBase
{
    /// <summary>The tab id of the design table wanted.</summary>
    [JsonPropertyOrder(1)]
    public int Gid => gid;
}
