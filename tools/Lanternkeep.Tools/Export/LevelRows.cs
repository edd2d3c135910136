using Lanternkeep.Game.Design;
using Lanternkeep.Game.MapTool;

namespace Lanternkeep.Tools;

/// <summary>Level rows that the level editor would refuse to open, which no battle could play either.</summary>
public static class LevelRows
{
    /// <summary>A line for each refused row of the level tables, with its tab and row; empty when all are sound.</summary>
    public static List<string> Faults(IEnumerable<(Sheet Sheet, SpecLevel[] Levels)> tables, SpecData data)
    {
        var manager = SpecDataManager.Of(data);
        var monsters = new SpecMonsterGeneralDataContainer(manager, new SpecMonsterChainDataContainer(manager));
        List<string> faults = [];
        foreach (var (sheet, levels) in tables)
        {
            foreach (var (row, level) in sheet.Rows.Zip(levels))
            {
                try
                {
                    LevelDraft.Of(AsSent(level), monsters);
                }
                catch (FormatException fault)
                {
                    faults.Add($"Tab \"{sheet.Name}\", row {row.Number}, level {level.level}: {fault.Message}");
                }
            }
        }

        return faults;
    }

    private static LevelData AsSent(SpecLevel level) => new()
    {
        id = level.id,
        stage = level.stage,
        level = level.level,
        enemy = level.enemy,
        enemy_percentage = level.enemy_percentage,
        block_percentage = level.block_percentage,
    };
}
