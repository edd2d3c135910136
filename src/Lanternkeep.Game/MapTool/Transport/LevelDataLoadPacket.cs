/*
 * Asks for levels by id; the test level list sends 0.
 */
namespace Lanternkeep.Game.MapTool;

public sealed record LevelDataLoadPacket(int id) : GoogleSheetReqPacket;
