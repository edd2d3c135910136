namespace Lanternkeep.Game.Design;

/// <summary>An object that neither merges nor upgrades.</summary>
public sealed class SpecObjectOther : SpecObjectBehaviour
{

}
