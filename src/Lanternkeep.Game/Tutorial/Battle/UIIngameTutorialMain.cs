/*
 * Runs a battle's tutorial script as a queue of steps. SetContainer loads the script and calls
 * Advance, which ends the step on screen, locks the board, top bar and skill bar, then passes the
 * next step to StartAfterDelay or, with the queue empty, gives control back through Off. Taps,
 * moves and skill messages lead back to Advance only when they fit the step in _shown. The skill
 * lesson takes a detour: after its description the player gathers mana, and OnSkillFull dequeues
 * the next step instead.
 */
using Lanternkeep.Game.Battle;
using R3;

namespace Lanternkeep.Game.Tutorial;

/// <summary>The overlay that leads the player through a tutorial battle, one step of its script after another.</summary>
public sealed partial class UIIngameTutorialMain(
    SceneObject host,
    TutorialState state,
    GameLobbySceneConnector connector,
    GameSceneLayout screen,
    BoardManager board,
    BlockFactory blocks,
    TouchLineDrawer line,
    TurnManager turns,
    UIIngameTop top,
    PackedFiles files) : Component(host)
{
    private const int SkillDescriptionStep = 1;
    private const int SkillUseStep = 2;

    private Queue<IngameTutorialData> _tutorialQueue = [];

    /// <summary>The step on screen; null between two steps.</summary>
    private IngameTutorialData? _shown;

    /// <summary>
    /// Holds from the end of the skill description until OnSkillFull takes over; a full-mana
    /// message at another time is dropped.
    /// </summary>
    private bool _isWaitingForMana;

    /// <summary>The number of the running step; 0 when no script runs.</summary>
    public static int CurrentStep => TutorialState.Instance.CurrentStep;

    /// <summary>While this holds, monsters neither count down nor attack.</summary>
    public static bool IsInMatchingTutorial => TutorialState.Instance.IsInMatchingTutorial;

    public IngameTutorialLayout Layout { get; } = new(host);

    /// <summary>Starts the script of the tutorial battle that is being played.</summary>
    public void SetContainer()
    {
        // Comes before the level check, so a battle without a tutorial starts with the overlay
        // hidden and its input open.
        Off();
        if (!connector.IsTutorialLevel)
            return;
        top.ExitButton.Host.SetActive(false);
        Host.SetActive(true);
        var scripts = TutorialJson.Parse<IngameTutorialDataContainer>(files.ReadAllText(IngameTutorialDataContainer.FileName));
        _tutorialQueue = new(scripts.ScriptOf(connector.CurrentIngameTutorialType));
        state.CurrentStep = 0;
        Advance();
    }

    /// <summary>Leaves the battle to the player.</summary>
    public void Off()
    {
        Layout.HideHints();
        Layout.Blocker.Hide();
        screen.Board.Interactable = screen.Top.Interactable = screen.SkillBar.Interactable = true;
        line.BlockLineBoard = board.Layout.LineBoard;
        state.IsInMatchingTutorial = false;
        Host.SetActive(false);
    }

    protected override void OnCreated()
    {
        Layout.Blocker.Tapped += OnTapped;
        App.Messages.Receive<TutorialMatchingMessage>().Subscribe(move => OnMove(move.step)).AddTo(this);
        App.Messages.Receive<TutorialUseSkillMessage>().Subscribe(full => OnSkillFull(full.TargetTransform).Forget()).AddTo(this);
        App.Messages.Receive<TutorialSkillUseEndMessage>().Subscribe(_ => OnSkillCast()).AddTo(this);
    }

    private void Advance()
    {
        // Clearing _shown at once keeps a second tap or message from advancing again before the
        // next step appears; the old value still picks the branch below.
        var ended = _shown;
        _shown = null;
        Layout.HideHints();
        screen.Board.Interactable = screen.Top.Interactable = screen.SkillBar.Interactable = false;
        if (_tutorialQueue.Count == 0)
        {
            state.CurrentStep = 0;
            Off();
        }
        else if (ended is { tutorial_type: TutorialType.GameScene_2_Skill, step: SkillDescriptionStep })
        {
            // Mana comes from chains alone.
            Layout.Blocker.Hide();
            // Only the board opens, and the use step stays queued until OnSkillFull takes it.
            _isWaitingForMana = screen.Board.Interactable = true;
        }
        else
        {
            StartAfterDelay(_tutorialQueue.Dequeue()).Forget();
        }
    }

    private async Task StartAfterDelay(IngameTutorialData step)
    {
        if (step.delay > 0)
        {
            // The dimming goes for the length of the wait, but Advance has already locked the
            // board and bars.
            Layout.Blocker.Hide();
            await Delay(step.delay);
        }

        await TurnIsOver();
        (_shown, state.CurrentStep) = (step, step.step);
        if (step.tutorial_style == IngameTutorialStyle.Matching)
            ShowChainStep(step);
        else
            ShowClickStep(step);
    }

    /// <summary>A step must not cover the last move, nor swap blocks that are still exploding.</summary>
    private Task TurnIsOver() => this.WaitUntil(() => turns.CanTurnStart && board.IsSettled);

    private void OnTapped()
    {
        // Null matches neither style, so a tap between two steps does nothing.
        if (_shown?.tutorial_style is not (IngameTutorialStyle.Just_Click or IngameTutorialStyle.Skill_Click))
            return;
        SoundManager.Instance.PlaySFX(E_SFX.Click);
        Advance();
    }

    private void OnMove(int step)
    {
        // Runs for a move of any step number, while only the number of the step on screen advances
        // the script.
        Layout.PutBack();
        if (step == _shown?.step)
            Advance();
    }

    private async Task OnSkillFull(SceneObject skill)
    {
        if (!_isWaitingForMana)
            return;
        _isWaitingForMana = screen.Board.Interactable = false;
        // The board is locked before this wait, so the player can't begin another move while the
        // last one settles.
        await TurnIsOver();
        (_shown, state.CurrentStep) = (_tutorialQueue.Dequeue(), SkillUseStep);
        ShowSkillHint(_shown, skill);
    }

    private void OnSkillCast()
    {
        // Skill_Click ends by a tap or by the cast, whichever comes first; Skill_Use ignores taps.
        if (_shown?.tutorial_style is IngameTutorialStyle.Skill_Use or IngameTutorialStyle.Skill_Click)
            Advance();
    }
}
