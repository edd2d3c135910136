namespace Lanternkeep.Game.Services;

public enum InterstitalADPlacement
{
    ETC,

    /// <summary>Shown whether or not enough play time has gone by.</summary>
    Test,
}
