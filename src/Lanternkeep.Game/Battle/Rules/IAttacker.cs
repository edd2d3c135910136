namespace Lanternkeep.Game.Battle;

/// <summary>Whoever dealt a blow, and so may be struck back.</summary>
public interface IAttacker;
