namespace Lanternkeep.Game.MapTool;

/// <summary>A request to the spreadsheet's web application. Each property becomes a form field.</summary>
public abstract record GoogleSheetReqPacket;
