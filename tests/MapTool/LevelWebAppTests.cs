/*
 * Sends map edits over HTTP to the local sheet service and checks what becomes of level.csv. Save
 * turns a packet into form fields, lets a test spoil them, posts them and reads the reply; the
 * test then compares the sheet with how it stood before. xUnit makes a new instance for each case,
 * so each starts from a fresh copy of the sheets.
 */
using System.Net.Http.Json;
using Lanternkeep.Game.MapTool;

namespace Lanternkeep.Tests.MapTool;

public sealed class LevelWebAppTests : IDisposable
{
    private static readonly LevelDataSavePacket Edit =
        new(id: 25, stage: 2, level: 25, "1_6_4110101,2_3_-1/1_1_4110102/", "4110101_60_1,-1_0_0", "1_1,2_2,3_3,4_4,5_0");

    private readonly LevelSheetCopy _sheets = new();

    /// <summary>
    /// Each row gives a field of Edit, the text that replaces it and a part of the error expected.
    /// Level 26, for example, is refused because the id is still 25.
    /// </summary>
    public static TheoryData<string, string, string> Malformed => new()
    {
        { "level", "26", "differ" },
        { "stage", "two", "not a whole number" },
        { "enemy", "", "No monster is placed" },
        { "enemy", "1_6_4110101,", "no whole number" },
        { "enemy", "1_12_4110101", "outside the grid" },
        { "enemy", "1_6_4110101,1_6_-1", "shares its cell" },
        { "enemy", "1_6_-1/1_6_-1/1_6_-1/1_6_-1/", "4 phases" },
        { "enemy", "1_6_4999999", "no monster 4999999" },
        { "enemy_percentage", "4110101_0_1", "no monster of the pool has a weight" },
        { "enemy_percentage", "4110101_1_1,4110101_1_0", "twice" },
        { "enemy_percentage", "4110101_-1_1", "weight" },
        { "block_percentage", "1_0,2_0", "No block colour" },
        { "block_percentage", "6_10", "not 1 to 5" },
        { "method", "dropMap", "no action" },
    };

    public void Dispose() => _sheets.Dispose();

    [Fact]
    public async Task AnEditChangesOnlyTheThreeTextsOfItsRow()
    {
        var (before, old) = (_sheets.Text.Split('\n'), _sheets.Levels[24]);

        Assert.True((await Save(Edit)).success);

        // Stage, name key and internal level must stay as the sheet had them. The three new texts
        // hold commas, so they stand in quotes.
        before[25] = $"25,{old.stage},25,{old.name_key},{old.internal_level}," +
            $"\"{Edit.enemy}\",\"{Edit.enemy_percentage}\",\"{Edit.block_percentage}\"";
        Assert.Equal(before, _sheets.Text.Split('\n'));
    }

    [Fact]
    public async Task ANewLevelContinuesTheLastStageAndLeavesNoGap()
    {
        var last = _sheets.Levels[^1];

        Assert.False((await Save(Edit with { id = -1, level = -1 })).success);
        // Two past the last level would leave a gap; only the next number is accepted.
        Assert.False((await Save(Edit with { id = last.level + 2, level = last.level + 2 })).success);
        Assert.True((await Save(Edit with { id = last.level + 1, level = last.level + 1 })).success);

        var added = _sheets.Levels[^1];
        // The stage and name key come from the last row and not from the packet, and the internal
        // level counts on by one.
        Assert.Equal(
            (last.level + 1, last.stage, last.name_key, last.internal_level + 1, Edit.enemy),
            (added.level, added.stage, added.name_key, added.internal_level, added.enemy));
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public async Task AMalformedRowIsRefusedWithItsReason(string field, string value, string reason)
    {
        var before = _sheets.Text;

        var reply = await Save(Edit, form => form[field] = value);

        Assert.False(reply.success);
        Assert.Contains(reason, reply.error);
        Assert.Equal(before, _sheets.Text);
    }

    private async Task<GoogleSheetResPacket> Save(LevelDataSavePacket packet, Action<IDictionary<string, string>>? spoil = null)
    {
        var form = GoogleSheetServerManager.ConvertClassToDictionary(packet);
        form["method"] = "editMap";
        // Spoiling comes last so that it can also replace the method, and it works on texts
        // because a packet's whole-number stage could not hold "two".
        spoil?.Invoke(form);

        // Without a proxy the request goes straight to the local service, whatever the machine's
        // settings are.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var reply = await http.PostAsync(_sheets.Service.WebAppAddress, new FormUrlEncodedContent(form));
        return Assert.IsType<GoogleSheetResPacket>(await reply.Content.ReadFromJsonAsync<GoogleSheetResPacket>());
    }
}
