namespace Lanternkeep.Game.MapTool;

/// <summary>A monster was ticked or unticked in the list of all monsters.</summary>
public sealed record MapToolMonsterSelectMessage(bool Selected, SpecMonsterGeneral SpecMonsterGeneral);
