/*
 * Holds the editor's messages, each as a Korean and an English text that the log shows on two
 * lines. Fixed messages are shared instances, while the methods build those that carry a reason.
 * As records they compare by value, which lets MapToolMain test for None.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>A message of the level editor, in Korean and in English.</summary>
public sealed record LogLine(string Korean, string English)
{
    public static readonly LogLine None = new("", "");
    public static readonly LogLine BadLevelNumber = new("레벨 입력이 잘 못 되었음", "Type a level number.");
    public static readonly LogLine Loaded = new("레벨 데이터 받아옴", "The level is loaded.");
    public static readonly LogLine NoSuchLevel = new("레벨 데이터가 없음", "There is no such level.");
    /// <summary>
    /// Must stay below NoSuchLevel: static fields are initialised in textual order, and copying it
    /// earlier would hit null.
    /// </summary>
    public static readonly LogLine NoReply = NoSuchLevel with { English = "No level was loaded: the sheet service did not answer." };
    public static readonly LogLine NoBoss = new("BossData가 없습니다.", "Not saved: mark a monster of the pool as the boss.");
    public static readonly LogLine NoMonsterWeight = new("몬스터 확률이 0 입니다", "A monster's weight is not a number and counts as 0.");
    public static readonly LogLine NoBlockWeight = new("블럭 확률이 0 입니다", "A block's weight is not a number and counts as 0.");
    public static readonly LogLine Saved = new("레벨 데이터 저장함", "The level is saved.");

    public static readonly LogLine NoAddress = new(
        "시트 서버 주소가 없음",
        "No sheet address is set. Start the editor with the tools' map-tool command, or set GoogleServerSettings:url.");

    /// <summary>
    /// Only the English text carries the reason: "There is no monster 7." gives "Not loaded. There
    /// is no monster 7."
    /// </summary>
    public static LogLine NotLoaded(string reason) => new("레벨 데이터를 읽을 수 없음", $"Not loaded. {reason}");

    public static LogLine NotPlayed(int level, string reason) => new("테스트 레벨을 시작할 수 없음", $"Level {level} is not played. {reason}");

    public static LogLine NotSaved(string reason) => new("레벨 데이터 저장 실패", $"Not saved. {reason}");

    /// <summary>
    /// None has to give an empty text, or the log would hold a lone line break.
    /// </summary>
    public override string ToString() => this == None ? "" : $"{Korean}\n{English}";
}
