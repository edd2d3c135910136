/*
 * Adds the level, whether it was a success and the exit reason's enum name to the common fields.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Player;

public sealed class LevelEndHistory(int level, bool isSuccess, LevelExitReason reason) : DBData
{
    protected override void AddOwnFields(FieldMap fields)
    {
        fields["level"] = level;
        fields["isSuccess"] = isSuccess;
        fields["reason"] = reason.ToString();
    }
}
