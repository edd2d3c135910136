namespace Lanternkeep.Tools;

/// <summary>One instrument playing one passage.</summary>
/// <param name="Start">The beat of the sound at which the passage begins.</param>
/// <param name="Level">Its loudness in decibels, against the sound's other parts.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">How much of it is sent to the reverb.</param>
public sealed record Part(IReadOnlyList<Layer> Instrument, IReadOnlyList<Note> Notes, double Start, float Level, float Pan, float Reverb);
