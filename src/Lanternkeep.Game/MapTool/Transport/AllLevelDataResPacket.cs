/*
 * Carries every level's row; a null list is stored as empty.
 */
namespace Lanternkeep.Game.MapTool;

public sealed record AllLevelDataResPacket : GoogleSheetResPacket
{
    public IReadOnlyList<LevelData> datas { get; init => field = value ?? []; } = [];
}
