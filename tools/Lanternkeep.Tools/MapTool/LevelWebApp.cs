/*
 * Answers the level editor's forms from the CSV tabs in one folder. Answer loads the level tab,
 * picks the action by a form field and passes the sheet on to GetMap or EditMap; the kinds of
 * failure it lists become a packet with an error text. EditMap checks what was sent before it
 * changes a row, works on the sheet in memory and saves last, so an edit refused on the way leaves
 * the file as it was.
 */
using System.Collections.Specialized;
using System.Globalization;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.MapTool;

namespace Lanternkeep.Tools;

/// <summary>The web application behind the level editor: reads and writes the rows of the level tab.</summary>
internal sealed class LevelWebApp(string folder)
{
    private const string LevelTab = "level";
    private const string MonsterTab = "monster_general";

    /// <summary>Carries out the action of a form. Whatever goes wrong is told in the reply.</summary>
    public GoogleSheetResPacket Answer(NameValueCollection form)
    {
        try
        {
            // Loading inside the try means that a missing or malformed tab is told in the reply as
            // well.
            var levels = Sheet.Load(folder, LevelTab);
            // A form without the action field gives null here, which falls to the last arm and is
            // refused like an unknown action.
            return form[SheetActions.Field] switch
            {
                SheetActions.GetMap => GetMap(levels, Number(form, nameof(LevelData.id))),
                SheetActions.GetAllMaps => new AllLevelDataResPacket { success = true, datas = levels.ToRecords<LevelData>() },
                SheetActions.EditMap => EditMap(levels, RowOf(form)),
                var unknown => throw new FormatException($"There is no action \"{unknown}\"."),
            };
        }
        catch (Exception error) when (error is FormatException or SheetException or IOException or UnauthorizedAccessException)
        {
            return new GoogleSheetResPacket { error = error.Message };
        }
    }

    /// <summary>
    /// An id that no row has is not an error: the reply is a success with a blank level. The whole
    /// tab is converted first, so a bad cell in another row fails this request too.
    /// </summary>
    private static LevelDataResPacket GetMap(Sheet levels, int id) =>
        new() { success = true, data = Array.Find(levels.ToRecords<LevelData>(), row => row.id == id) ?? new() };

    private GoogleSheetResPacket EditMap(Sheet levels, LevelData sent)
    {
        if (sent.id != sent.level)
            throw new FormatException("The id and the level differ.");

        // Both sources of ids go into one set, so an id found in both counts once.
        HashSet<int> monsters =
        [
            .. PlaceholderMonsters.Ids, .. Sheet.Load(folder, MonsterTab).ToRecords<SpecMonsterGeneral>().Select(row => row.monsterID),
        ];
        // The draft serves only as a check and is then dropped; the cells below receive the texts
        // exactly as they were sent.
        LevelDraft.Parse(sent.enemy, sent.enemy_percentage, sent.block_percentage, monsters.Contains).EnsurePlayable();

        // The editor knows nothing of stages, so a row keeps its place in the world.
        var stored = levels.ToRecords<SpecLevel>();
        // ToRecords gives one record for each row in the same order, so an index into stored is
        // also an index into levels.Rows.
        var index = Array.FindIndex(stored, row => row.id == sent.id);
        // Append counts on stored having been read before the new row is added.
        var row = index >= 0 ? levels.Rows[index] : Append(levels, stored, sent);
        // Only these three columns change in an existing row. The property names double as column
        // names, so renaming one of them means renaming the column in the CSV file.
        levels.Set(row, nameof(sent.enemy), sent.enemy);
        levels.Set(row, nameof(sent.enemy_percentage), sent.enemy_percentage);
        levels.Set(row, nameof(sent.block_percentage), sent.block_percentage);
        levels.Save(folder);
        return new GoogleSheetResPacket { success = true };
    }

    /// <summary>A new level continues the last stage. The game finds a level by its position, so there can be no gap.</summary>
    private static SheetRow Append(Sheet levels, SpecLevel[] stored, LevelData sent)
    {
        // With 40 rows stored, a level whose id is not found must be 41; 40 or 42 is refused
        // before a row is added.
        if (sent.level != stored.Length + 1)
            throw new FormatException($"The next new level is {stored.Length + 1}.");

        // The stage sent in the form counts only when the tab is empty. Otherwise the stage and
        // name_key come from the last row.
        var last = stored.LastOrDefault() ?? new SpecLevel { stage = sent.stage };
        var row = levels.AddRow();
        levels.Set(row, nameof(last.id), sent.id);
        levels.Set(row, nameof(last.stage), last.stage);
        levels.Set(row, nameof(last.level), sent.level);
        levels.Set(row, nameof(last.name_key), last.name_key);
        // Counts on from the last row: after an internal_level of 7 comes 8.
        levels.Set(row, nameof(last.internal_level), last.internal_level + 1);
        return row;
    }

    /// <summary>
    /// Each field must be present, though a text may be empty. The stage must be a whole number
    /// even when an existing row is edited, where it goes unused.
    /// </summary>
    private static LevelData RowOf(NameValueCollection form) => new()
    {
        id = Number(form, nameof(LevelData.id)),
        stage = Number(form, nameof(LevelData.stage)),
        level = Number(form, nameof(LevelData.level)),
        enemy = Text(form, nameof(LevelData.enemy)),
        enemy_percentage = Text(form, nameof(LevelData.enemy_percentage)),
        block_percentage = Text(form, nameof(LevelData.block_percentage)),
    };

    /// <summary>
    /// A field sent twice arrives as one text joined by commas, so Number refuses "3,3".
    /// </summary>
    private static string Text(NameValueCollection form, string name) =>
        form[name] ?? throw new FormatException($"The field \"{name}\" is missing.");

    private static int Number(NameValueCollection form, string name) =>
        int.TryParse(Text(form, name), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The field \"{name}\" is not a whole number.");
}
