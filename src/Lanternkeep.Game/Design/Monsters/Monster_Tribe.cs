namespace Lanternkeep.Game.Design;

/// <summary>The family of a monster. <see cref="Radnom"/> belongs to the random placeholders.</summary>
public enum Monster_Tribe
{
    Demons_Army = 0,
    Dwarven_Army = 1,
    Elementals_Army = 2,
    Elves_Army = 3,
    Gnolls_Army = 4,
    Humans_Army = 5,
    Lizardman_Army = 6,
    Nords_Army = 7,
    Orcs_Army = 8,
    Undead_Army = 9,
    Radnom = 10,
}
