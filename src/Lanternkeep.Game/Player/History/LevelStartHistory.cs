/*
 * Adds the level to the common fields, for starts and restarts alike.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

public sealed class LevelStartHistory(int level) : DBData
{
    protected override void AddOwnFields(FieldMap fields) => fields["level"] = level;
}
