namespace Lanternkeep.Bench;

/// <summary>One frame; times are in milliseconds.</summary>
/// <param name="Frame">The step and its drawing together.</param>
/// <param name="Bare">Handing the same quads to SDL once more, with no game behind them.</param>
internal readonly record struct FrameSample(double Step, double Frame, double Bare, long AllocatedBytes, int Quads);
