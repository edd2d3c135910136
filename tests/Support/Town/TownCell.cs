namespace Lanternkeep.Tests;

/// <summary>A cell of the town board.</summary>
public readonly record struct TownCell(int Col, int Row);
