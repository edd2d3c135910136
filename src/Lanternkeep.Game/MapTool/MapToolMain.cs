/*
 * Moves a level between the sheet service and the editor's panels. OnCreated wires the layout's
 * controls to loading, saving and resetting. Loading requests a row, parses it into a LevelDraft
 * and only then fills the panels; saving collects the panels' texts, parses them by the same rules
 * and posts them if the level is playable. Both go through CanSend before and Request during the
 * exchange, and report through Log, whose last message is kept because saving reads it back.
 */
using System.Globalization;

namespace Lanternkeep.Game.MapTool;

/// <summary>The level editor: loads one row of the level table into its panels, and saves it from them.</summary>
public sealed class MapToolMain(SceneObject host, GoogleSheetServerManager server, SpecMonsterGeneralDataContainer monsters)
    : Component(host)
{
    // The editor has no stage input; the web application keeps the stage of a row.
    private const int SentStage = 2;

    private readonly MapToolLayout _ui = new(host);
    private LogLine _message = LogLine.None;

    public static MapToolMain Instance => App.Get<MapToolMain>();

    /// <summary>The row of the pool whose monster a click on the grid places.</summary>
    public UIMaptoolMonsterPercentageItem? CurrentSelectMonster
    {
        // A row destroyed since it was chosen reads as null, so callers need no check of their
        // own.
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public void Log(LogLine message)
    {
        _message = message;
        _ui.Log.Text = message.ToString();
    }

    public void SetCurrentSelectMonster(UIMaptoolMonsterPercentageItem item)
    {
        // Runs before the property changes, while it still names the former row, whose highlight
        // is turned off.
        CurrentSelectMonster?.SetSelectedMode(false);
        CurrentSelectMonster = item;
    }

    protected override void OnCreated()
    {
        // Leaving the level field loads the level just as the button does.
        _ui.Level.EditingEnded += _ => OnLoad().Forget();
        _ui.Load.Clicked += () => OnLoad().Forget();
        _ui.Save.Clicked += () => OnSave().Forget();
        _ui.Reset.Clicked += OnReset;
        if (!server.HasAddress)
            Log(LogLine.NoAddress);
    }

    private async Task OnLoad()
    {
        if (!CanSend(out var level))
            return;

        var reply = await Request<LevelDataResPacket>(SheetActions.GetMap, new LevelDataLoadPacket(level));
        // The arms go from best to least known: a null reply means no answer, a level other than 0
        // means a row was found, and otherwise the service's own error is shown if it gave one.
        Log(reply switch
        {
            null => LogLine.NoReply,
            { data.level: not 0 } => OnLoadComplete(reply.data),
            { error: "" } => LogLine.NoSuchLevel,
            _ => LogLine.NoSuchLevel with { English = reply.error },
        });
    }

    private LogLine OnLoadComplete(LevelData row)
    {
        // Everything is read before a panel changes, so that a bad row never leaves half a level.
        LevelDraft draft;
        try
        {
            draft = LevelDraft.Of(row, monsters);
        }
        catch (FormatException fault)
        {
            return LogLine.NotLoaded(fault.Message);
        }

        // Empties the panels before they are filled. It also clears the log, which is why the
        // outcome is returned and logged by OnLoad afterwards.
        OnReset();
        _ui.Blocks.Load(draft.BlockWeights);
        _ui.Pool.Load(draft.Pool);
        _ui.AllMonsters.Load(draft.Pool);
        _ui.Placement.Load(draft.Phases);
        return LogLine.Loaded;
    }

    private async Task OnSave()
    {
        if (!CanSend(out var level))
            return;

        // Cleared before the panels are read, so that a message logged while they are read is
        // still in _message when the reply comes.
        Log(LogLine.None);
        var (enemy, blocks) = (_ui.Placement.Save(), _ui.Blocks.Save());
        // A null pool text ends the save before anything is sent, and the message logged by then
        // stays on screen.
        if (_ui.Pool.Save() is not { } pool)
            return;

        // What the exporter would refuse is never written, whatever the web application behind the sheet checks.
        try
        {
            // The texts are read back by the rules that loading uses, so a weight of 10000, above
            // the limit of 9999, is refused here and not at the next load.
            LevelDraft.Parse(enemy, pool, blocks, id => monsters.GetMonsterGeneralData(id) is not null).EnsurePlayable();
        }
        catch (FormatException fault)
        {
            Log(LogLine.NotSaved(fault.Message));
            return;
        }

        var packet = new LevelDataSavePacket(level, SentStage, level, enemy, pool, blocks);
        Log(await Request<GoogleSheetResPacket>(SheetActions.EditMap, packet) switch
        {
            null => LogLine.NotSaved("The sheet service did not answer."),
            { success: false } refusal => LogLine.NotSaved(refusal.error),
            _ when _message == LogLine.None => LogLine.Saved,
            _ => _message with { English = $"{_message.English} {LogLine.Saved.English}" },
        });
    }

    private void OnReset()
    {
        _ui.AllMonsters.Reset();
        _ui.Placement.Reset();
        _ui.Pool.Clear();
        _ui.Blocks.Clear();
        _ui.Phases.Clear();
        // Dropped together with the pool rows, so that a click on the grid does not place a
        // monster from the former level.
        CurrentSelectMonster = null;
        Log(LogLine.None);
    }

    private bool CanSend(out int level)
    {
        // Level 0 is refused along with text that is not a number, since OnLoad takes a 0 in the
        // reply to mean that no row was found.
        if (!int.TryParse(_ui.Level.Text, CultureInfo.InvariantCulture, out level) || level == 0)
            Log(LogLine.BadLevelNumber);
        else if (!server.HasAddress)
            Log(LogLine.NoAddress);
        else
            return true;
        return false;
    }

    /// <summary>
    /// Covers the screen with the loading overlay until the reply is in. Null stands for no answer,
    /// and both callers turn it into a message.
    /// </summary>
    private async Task<T?> Request<T>(string action, GoogleSheetReqPacket packet) where T : GoogleSheetResPacket
    {
        _ui.Loading.SetActive(true);
        var reply = await server.Post<T>(action, packet);
        _ui.Loading.SetActive(false);
        return reply;
    }
}
