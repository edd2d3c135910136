namespace Lanternkeep.Game.Design;

/// <summary>The columns that the rows of heroes and of monsters have in common.</summary>
public interface IFighterRow
{
    float dp { get; }
    float shield { get; }
    float skillAttackAccuracyRate { get; }
    float skillPerfectDefenceRate { get; }
    float skillAvoidaRate { get; }
    float criticalaAttackRate { get; }
    float fireDefencePoint { get; }
    float darknessDefencePoint { get; }
    float lightDefencePoint { get; }
    float natureDefencePoint { get; }
    float iceDefencePoint { get; }
}
