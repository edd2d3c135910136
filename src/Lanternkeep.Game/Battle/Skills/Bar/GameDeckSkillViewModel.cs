/*
 * Carries the table row of the skill that a button holds.
 */
namespace Lanternkeep.Game.Battle;

public sealed record GameDeckSkillViewModel(SpecSkillGeneral SpecSkillGeneral);
