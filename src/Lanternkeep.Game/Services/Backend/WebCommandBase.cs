namespace Lanternkeep.Game.Services;

/// <summary>One request to the backend and what to do with its outcome.</summary>
public abstract class WebCommandBase
{
    public string URL { get; protected set; } = "";

    public abstract ReqPacketBase GetReqPacketBase();

    public abstract void DoCallback(string jsonData);

    public abstract void DoFailCallback(string failMessage);
}
