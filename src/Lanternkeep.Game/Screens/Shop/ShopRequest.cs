namespace Lanternkeep.Game.Screens;

/// <summary>Who asked for the shop last. It outlives the lobby.</summary>
public sealed class ShopRequest
{
    public const string Unnamed = "N/A";

    public string From { get; set; } = Unnamed;
}
