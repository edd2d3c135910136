namespace Lanternkeep.Game.Player;

public sealed class UserHeroData
{
    /// <summary>The design id, which holds the hero's level.</summary>
    public int heroID { get; set; }

    /// <summary>Experience gathered towards the next level.</summary>
    public int heroExp { get; set; }
}
