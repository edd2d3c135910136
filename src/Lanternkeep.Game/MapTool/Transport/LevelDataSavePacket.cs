/*
 * Property names become form field names, so renaming one changes the request.
 */
namespace Lanternkeep.Game.MapTool;

public sealed record LevelDataSavePacket(
    int id, int stage, int level, string enemy, string enemy_percentage, string block_percentage) : GoogleSheetReqPacket;
