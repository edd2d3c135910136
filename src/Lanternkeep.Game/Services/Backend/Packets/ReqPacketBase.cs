using Lanternkeep.Game.Battle;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>What every request says about its sender, as it is when the record is made.</summary>
public class ReqPacketBase
{
    public string AdId { get; } = NetworkManager.Instance.AdID;

    public string Device => GameDefine.Device;

    public string DeviceId { get; } = App.Get<DeviceInfo>().UniqueId;
}
