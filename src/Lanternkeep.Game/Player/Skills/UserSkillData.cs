namespace Lanternkeep.Game.Player;

/// <summary>One owned skill card.</summary>
public sealed class UserSkillData(int skillID, int uniqueID)
{
    /// <summary>The design id, which a level-up replaces with the next level's.</summary>
    public int skillID { get; set; } = skillID;

    /// <summary>Tells two cards of one design apart. From 1 up.</summary>
    public int uniqueID { get; set; } = uniqueID;

    public int exp { get; set; }

    public void SetConfig(int skillID, int skillOwnID) => (this.skillID, uniqueID) = (skillID, skillOwnID);
}
