namespace Lanternkeep.Game.MapTool;

/// <summary>Lists the levels as they stand in the spreadsheet, and plays one without an export.</summary>
public sealed class UITestLevelBallContainer(SceneObject host, GoogleSheetServerManager server, SpecMonsterGeneralDataContainer monsters)
    : Component(host)
{
    private readonly TestLevelsLayout _ui = new(host);

    /// <summary>Raised with the level that is to be played.</summary>
    public event Action<SpecLevel>? LevelChosen;

    protected override void OnFirstFrame() => LoadLevelDatas().Forget();

    private async Task LoadLevelDatas()
    {
        if (!server.HasAddress)
        {
            _ui.Notice.Text = LogLine.NoAddress.ToString();
            return;
        }

        _ui.Loading.SetActive(true);
        var reply = await server.Post<AllLevelDataResPacket>(SheetActions.GetAllMaps, new LevelDataLoadPacket(id: 0));
        _ui.Loading.SetActive(false);
        _ui.Notice.Text = reply is null ? LogLine.NoReply.ToString() : reply.error;
        CreateLevelBalls(reply?.datas ?? []);
    }

    private void CreateLevelBalls(IEnumerable<LevelData> rows)
    {
        foreach (var row in rows)
            _ui.List.Content.Child($"Level {row.level}").Add<UILevelBallTest>(row).OnClickEvent += OnClickLevelBall;
        _ui.ArrangeBalls();
    }

    private void OnClickLevelBall(LevelData row)
    {
        // A row that the editor would neither load nor save would start an empty or a broken battle.
        try
        {
            LevelDraft.Of(row, monsters).EnsurePlayable();
        }
        catch (FormatException fault)
        {
            _ui.Notice.Text = LogLine.NotPlayed(row.level, fault.Message).ToString();
            return;
        }

        // The level number stays 0, so that a test win never moves the player's progress on.
        LevelChosen?.Invoke(new SpecLevel
        {
            id = row.id,
            stage = row.stage,
            enemy = row.enemy,
            enemy_percentage = row.enemy_percentage,
            block_percentage = row.block_percentage,
        });
    }
}
