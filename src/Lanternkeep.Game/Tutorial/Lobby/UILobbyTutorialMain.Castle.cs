using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Tutorial;

// The two steps at the castle: its upgrade, and the skill card that it gives in return.
public sealed partial class UILobbyTutorialMain
{
    private const float CastleViewSize = 14;
    private const float CardFlightSeconds = 0.9f;
    private const float FadedBubbleAlpha = 0.2f;
    private const float PointingLeft = -90;

    private bool _isGiftWaiting;

    private static Building Castle => BuildingOf(BuildingType.Castle);

    private void BeginCastleStep()
    {
        Begin(TutorialType.Castle_Upgrade, TutorialType.Cutscene_7);

        // The guided popup has no way out but the upgrade.
        if (!Castle.CheckCanUpgrade())
        {
            EndCastleStep();
            return;
        }

        ShowBars(top: false, bottom: false);
        ZoomTo(CastleViewSize);
        var castle = Castle.View.Host;

        // Its neighbours reach into the corners of the cut-out, so only the middle can be pressed.
        Layout.Blocker.Open(() => castle.ScreenBounds.Grow(Margin), () => castle.ScreenBounds.Grow(-castle.ScreenBounds.Width / 8));
        Layout.TappingFinger.Follow(() => castle.ScreenBounds.Center);
        Layout.Hint.Show(TextKeys.HintTapCastle, LobbyTutorialLayout.HintUnderCastle);
    }

    private void PointAtUpgradeButton()
    {
        var upgrade = App.Get<ToolTipBuildingUpgradeAndInfo>().UpgradeButton.Host;
        Layout.TappingFinger.Hidden();
        Layout.Blocker.Open(() => upgrade.ScreenBounds.Grow(Margin), () => upgrade.ScreenBounds);
        // From the side, since the menu's title stands right above the button.
        Layout.Arrow.Host.Rotated(PointingLeft);
        Layout.Arrow.Follow(() => upgrade.ScreenBounds.At(Anchor.Right));
        Layout.Hint.Show(TextKeys.HintUpgradeCastle, LobbyTutorialLayout.HintUnderCastleMenu);
    }

    private void EndCastleStep()
    {
        analytics.SendFTUE("07-12. Lobby Scene 3 Tutorial Complete");
        StartCutscene(TutorialType.Cutscene_8);
    }

    private void BeginSkillCardStep()
    {
        Begin(TutorialType.Spit_Skill_Card, TutorialType.Cutscene_8);
        ShowBars(top: false, bottom: false);
        _isGiftWaiting = true;
        var castle = Castle.View.Host;
        Layout.Blocker.ShowOff(() => castle.ScreenBounds.Grow(Margin));
        Layout.Hint.Show(TextKeys.HintCastleGift, LobbyTutorialLayout.HintUnderCastleMenu, tapGoesOn: true);
    }

    private void OnBlockerTapped()
    {
        if (_isGiftWaiting)
            GiveSkillCard().Forget();
    }

    private async Task GiveSkillCard()
    {
        _isGiftWaiting = false;
        HoldInput();
        MakeRoomOnBoard();
        if (Castle.AutoSpawnMergeObjectTutorial() is MergeObjectSkillCard card)
            await LeadToCard(card);

        // The popup's message has ended the step by now, unless the card left the board in another way.
        if (CurrentTutorialType == TutorialType.Spit_Skill_Card)
            EndSkillCardStep();
    }

    private async Task LeadToCard(MergeObjectSkillCard card)
    {
        var onBoard = card.WhileActive;
        card.OnTutorial(Layout.Hint.Hide);
        SetBubblesAside(true);
        await Delay(CardFlightSeconds);

        Init();
        (touch.TouchLockByTutorial, touch.CameraLockByTutorial) = (false, true);
        Layout.Hint.Show(TextKeys.HintOpenSkillCard, LobbyTutorialLayout.HintOverBoard);
        PointAtTile(() => card.connectedTile);
        await this.WaitUntil(() => CurrentTutorialType != TutorialType.Spit_Skill_Card || !(onBoard.IsAlive || PopUpManager.IsPopUp));
    }

    private void EndSkillCardStep()
    {
        SetBubblesAside(false);
        analytics.SendFTUE("07-14. Lobby Scene 4 Tutorial Complete");
        StartCutscene(TutorialType.Cutscene_9);
    }

    /// <summary>On a full board one object floats up in a bubble, which frees its tile for the card.</summary>
    private void MakeRoomOnBoard()
    {
        var item = tiles.Tiles.Select(tile => tile.GetMergeObject()).FirstOrDefault(each => each is { IsIsDimensionBox: false });
        if (item is null || tiles.GetEmptyTileCount() > 0)
            return;
        placement.GenerateBubble(item.Code, item.Host.Position);
        item.Destroy();
    }

    /// <summary>The last battle's loot floats over the board, where it could cover the card.</summary>
    private void SetBubblesAside(bool isAside)
    {
        foreach (var bubble in town.GetAll<MergeObjectLootBubble>())
            (bubble.Host.Alpha, bubble.Host.BlocksPointer) = (isAside ? FadedBubbleAlpha : 1, !isAside);
    }
}
