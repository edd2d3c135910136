/*
 * Prepares the overlay and the input for one scripted step of a tutorial battle: a chain to draw,
 * a page to tap through, or a hint at a skill. Each method switches on the input its step needs,
 * such as the board or the skill bar, and then sets the shade, lifted tiles, arrow, finger and
 * hint through Layout. Nothing here clears the step before, so its hints must already be hidden,
 * or route markers and lifted tiles would pile up.
 */
using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Tutorial;

// What each kind of step puts on the screen.
public sealed partial class UIIngameTutorialMain
{
    private const int BombStep = 3;
    private const int ElementsStep = 4;
    private const int LessonColor = (int)ChainAttribute.LIGHT;
    private const float SkillFrameMargin = 10;

    /// <summary>The chain of each chain step, in the order that the finger shows it.</summary>
    private static readonly Dictionary<int, TileData[]> TutorialTargetCoordies = new()
    {
        [1] = [new(3, 4), new(3, 3), new(3, 2)],
        [2] = [new(0, 4), new(0, 3), new(0, 2), new(1, 2), new(2, 1), new(2, 2), new(3, 3)],
    };

    private void ShowChainStep(IngameTutorialData step)
    {
        state.IsInMatchingTutorial = screen.Board.Interactable = true;
        line.BlockLineBoard = Layout.Lines;
        Layout.Blocker.Show();
        Layout.Hint.Show(step.desc_key, IngameTutorialLayout.HintBelowBoard);

        // A step number without an entry throws, so each chain step in a script needs its tiles
        // listed above. The list is used twice, to fill the tiles and to trace the route.
        var chain = TutorialTargetCoordies[step.step].Select(board.GetTile).ToList();
        foreach (var (index, tile) in chain.Index())
        {
            // The old block goes before the new one is placed, and Lift comes last because it
            // lifts whatever block is then connected to the tile; called earlier, it would leave
            // the new block behind the shade.
            tile.GetConnectedBlock()?.RemoveForce();
            var block = blocks.GetBlockByCode(tile.Col, tile.Row, LessonColor);
            board.PlaceBlock(block, tile);
            block.PopIn(stagger: index);
            Layout.Lift(tile);
        }

        // In step 1 the finger starts at (3, 4) and passes (3, 3) to (3, 2), with one marker
        // between each pair of tiles, two in all.
        Layout.Trace([.. chain.Select(tile => tile.Host.Position)], step.finger_move_duration);
    }

    private void ShowClickStep(IngameTutorialData step)
    {
        var hintHeight = IngameTutorialLayout.HintBelowBoard;
        // Battle and step number are matched together, since the same number can mean something
        // else in another battle. Other pairs show off the battlefield.
        switch (step.tutorial_type, step.step)
        {
            case (TutorialType.GameScene_1, BombStep):
                if (board.Tiles.FirstOrDefault(tile => tile.IsBomb()) is not { } bomb)
                {
                    // Without a bomb there is nothing to point at, so the step is skipped. The
                    // return keeps this step's finger and hint from being set over the next one.
                    Advance();
                    return;
                }

                ShowBomb(bomb);
                break;
            case (TutorialType.GameScene_2_Skill, SkillDescriptionStep):
                // Measured once, so the shade and the arrow share one rectangle, which does not
                // follow the skill if it moves later.
                var frame = FrameOf(LessonSkill());
                Layout.Blocker.ShowOff(() => frame);
                Layout.PointAt(frame.At(Anchor.Top));
                hintHeight = IngameTutorialLayout.HintOverBoard;
                break;
            case (TutorialType.GameScene_3, ElementsStep):
                Layout.Blocker.Show();
                Layout.Relations.SetActive(true);
                Layout.Relations.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
                break;
            default:
                Layout.Blocker.ShowOff(() => IngameTutorialLayout.Battlefield);
                break;
        }

        // Here the duration only switches the finger on or off; no path is set for it.
        Layout.Finger.SetActive(step.finger_move_duration > 0);
        if (step.desc_key.Length > 0)
            Layout.Hint.Show(step.desc_key, hintHeight, tapGoesOn: true);
    }

    private void ShowBomb(Tile bomb)
    {
        // Pressing the bomb takes both: the board must accept input and the tile must lie in front
        // of the shade.
        screen.Board.Interactable = true;
        Layout.Blocker.Show();
        Layout.Lift(bomb);
        Layout.PointAt(bomb.Host.ScreenBounds.At(Anchor.Top));
    }

    private void ShowSkillHint(IngameTutorialData step, SceneObject skill)
    {
        var frame = FrameOf(skill);
        screen.SkillBar.Interactable = true;
        Layout.Blocker.Open(() => frame);
        Layout.PointAt(frame.At(Anchor.Top));
        // Only Skill_Click lets a tap go on from the hint. Skill_Use passes false, so a tap does
        // not stand in for casting the skill.
        Layout.Hint.Show(step.desc_key, IngameTutorialLayout.HintOverBoard, step.tutorial_style == IngameTutorialStyle.Skill_Click);
    }

    /// <summary>The skill that the lesson's colour charges, or the whole bar when the deck has none.</summary>
    private SceneObject LessonSkill() =>
        App.Get<UIBattleSkillManager>().GetUIBattleSkillByGrade(LessonColor)?.FirstOrDefault()?.Host ?? screen.SkillBar;

    private static Rect FrameOf(SceneObject skill) => skill.ScreenBounds.Grow(SkillFrameMargin);
}
