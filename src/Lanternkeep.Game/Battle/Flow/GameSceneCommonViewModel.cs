using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>What the parts of one battle share.</summary>
public sealed class GameSceneCommonViewModel
{
    /// <summary>1 at the start of a turn, and one more for each bomb that another bomb sets off.</summary>
    public ReactiveProperty<int> ComboCount { get; } = new(1);
}
