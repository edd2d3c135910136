/*
 * Shows the pages of one cutscene in order and reports its end. StartCutScene resets the index and
 * shows the first page; each accepted tap raises the index, and ShowPageOrEnd then draws that page
 * or raises OnEndCutsceneEvent. CutscenePageLayout holds the parts that are filled here, and
 * CutsceneMotion animates them.
 */
namespace Lanternkeep.Game.Tutorial;

/// <summary>Plays a picture story, a page for each tap. It stays on screen after the end until its owner hides it.</summary>
public sealed class UILobbyCutscene : PointerTarget
{
    private readonly UserCommonDataContainer _player;
    private readonly CutsceneMotion _motion;
    /// <summary>
    /// An empty page list keeps IsPlaying false before the first start.
    /// </summary>
    private CutScenePageDataContainer _cutscene = new(default, []);
    private int _currentIndex;

    public UILobbyCutscene(SceneObject host, UserCommonDataContainer player) : base(host)
    {
        _player = player;
        Page = new CutscenePageLayout(host);
        _motion = new CutsceneMotion(Page);
    }

    public event Action<TutorialType>? OnEndCutsceneEvent;

    public CutscenePageLayout Page { get; }

    /// <summary>Whether a page is waiting for its tap.</summary>
    public bool IsPlaying => IsRunning && _currentIndex < _cutscene.cutscenePageDatas.Count;

    public void StartCutScene(CutScenePageDataContainer container)
    {
        (_cutscene, _currentIndex) = (container, 0);
        Host.SetActive(true);
        // A cutscene without pages raises the end event right here, before StartCutScene returns,
        // so listeners must be attached earlier.
        ShowPageOrEnd();
    }

    protected override void OnPointerClick(Vector2 screen)
    {
        if (!IsPlaying)
            return;
        SoundManager.Instance.PlaySFX(E_SFX.Click);
        // After the last page the index equals the count: with three pages the third tap makes it
        // 3. IsPlaying is then false, so further taps can't raise the end event again.
        _currentIndex++;
        ShowPageOrEnd();
    }

    /// <summary>
    /// Without this the next cutscene would open by dissolving from the last picture of this one.
    /// </summary>
    protected override void OnDisabled() => Page.Background.Sprite = null;

    private static Sprite? PictureOf(string name) => App.Sprites[$"{CutscenePageLayout.Atlas}/{name}"];

    private void ShowPageOrEnd()
    {
        if (_currentIndex < _cutscene.cutscenePageDatas.Count)
            ShowPage(_cutscene.cutscenePageDatas[_currentIndex]);
        else
            OnEndCutsceneEvent?.Invoke(_cutscene.tutorialType);
    }

    private void ShowPage(CutScenePageData page)
    {
        var background = PictureOf(page.bgName);
        // Pages that share a background skip the dissolve, as does the first page, which has no
        // earlier picture.
        if (Page.Background.Sprite is { } last && last != background)
            _motion.Dissolve(last);
        Page.Background.Sprite = background;

        var hasCharacter = !string.IsNullOrEmpty(page.characterSpriteName);
        Page.Dialog.AnchoredPosition = hasCharacter ? page.dialogPos : Vector2.Zero;
        Write(Page.DialogText, page.dialogStringKey, page.dialogAlignment);
        _motion.RevealText();

        Page.Character.SetActive(hasCharacter);
        Page.NameBox.SetActive(hasCharacter);
        if (!hasCharacter)
            return;
        Page.CharacterImage.Sprite = PictureOf(page.characterSpriteName);
        Page.NameBox.AnchoredPosition = page.characterNamePos;
        Write(Page.NameText, page.characterName, page.characterNameAlignment);
        _motion.Enter(page.characterPos);
    }

    private void Write(Label label, string key, int alignment)
    {
        // The player's name is passed as the format argument for dialog and speaker names alike,
        // so either text can contain it.
        label.Text = Texts.Format(key, _player.UserName);
        label.Style = label.Style with { Alignment = TextAlignmentCode.ToAnchor(alignment) };
    }
}
